namespace DariVor.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its <see cref="Targets"/>, or for an <see cref="AnimatedMeshRenderer"/>.
/// Disabling it freezes the pose; deactivating its node sends it back to the first state.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private bool mayTransition = true;

    /// <summary>Setting it starts from its first state.</summary>
    public required AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    }

    public float Speed { get; set; } = 1;
    public bool UseUnscaledTime { get; set; }

    /// <summary>Whether a motion's <see cref="Motion.Travel"/> moves the node.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>The name of the state that is playing or being faded to.</summary>
    public string State => Current.State.Name;

    /// <summary>How often the current state has played through; it counts on past 1.</summary>
    public float NormalizedTime => Current.Time;

    public bool IsInTransition => layerCount > 1;

    private static SafeList<Animator> Running => field ??= new();

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;
        parameters[name] = value ? 1 : 0;
        mayTransition = true;
    }

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Jumps to a state, also when it is the current one.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(Controller[state], 0, normalizedTime);

    /// <summary>Fades to the start of a state over a share of that state's duration.</summary>
    public void CrossFade(string state, float normalizedDuration) =>
        Enter(Controller[state], normalizedDuration * Controller[state].Motion.Duration);

    /// <summary>Forgets every parameter and goes back to the first state.</summary>
    public void Rebind()
    {
        parameters.Clear();
        Restart();
    }

    /// <summary>How many frames in a row have been drawn while it ran, this one included.</summary>
    internal int FramesDrawn { get; private set; }

    internal static void AdvanceAll(bool isDrawn)
    {
        foreach (var animator in Running)
        {
            try
            {
                animator.Advance((animator.UseUnscaledTime ? Time.UnscaledDelta : Time.Delta) * animator.Speed);
                animator.FramesDrawn = isDrawn ? animator.FramesDrawn + 1 : 0;
                if (isDrawn || !animator.PoseOnlyWhenDrawn)
                    animator.PoseTargets();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        if (!Node.ActiveInHierarchy)
            Restart();
    }

    private void Restart() => Enter(Controller.States[0], 0);

    private void TakeTransition()
    {
        var transition = FirstOpen(Controller.FromAnyState) ?? FirstOpen(Current.State.Transitions);
        mayTransition = false;
        if (transition is null)
            return;
        if (transition.Trigger is { } trigger)
            ResetTrigger(trigger);
        Enter(Controller[transition.Target], transition.Fade);
    }

    private Transition? FirstOpen(Transition[] transitions)
    {
        foreach (var transition in transitions)
        {
            // Flags are only looked up when one has changed, which keeps a large field of idle animators cheap.
            if ((transition.ExitTime > 0 ? Current.Time >= transition.ExitTime : mayTransition) && IsOpen(transition))
                return transition;
        }
        return null;
    }

    private bool IsOpen(Transition transition)
    {
        if (transition.Trigger is { } trigger ? !GetBool(trigger) : transition.Target == State)
            return false;
        foreach (var (name, value) in transition.Flags)
        {
            if (GetBool(name) != value)
                return false;
        }
        return true;
    }
}
