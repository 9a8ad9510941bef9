namespace DariVor.Engine;

/// <summary>
/// Emits and draws sprites. An effect is one system with more on the nodes below it, and is played, stopped and cleared
/// as a whole. Farther than <see cref="Renderer.MaxDistance"/> from the main camera it keeps time but skips its rates.
/// Switching it off stops and clears it.
/// </summary>
public sealed partial class ParticleSystem : DynamicRenderer, IShowsSprites
{
    private float clock;
    private float roundStartsAt;
    private float lastDeathAt;
    private bool isBurstDue;
    private bool hasPlayed;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether this system or one below it still emits or has particles left.</summary>
    public bool IsPlaying => IsEmitting || clock < lastDeathAt || AnyPlayingBelow(Node);

    /// <summary>Starts over, keeping the particles under way; a loop that is running just runs on.</summary>
    public void Play(bool withChildren = true) => Apply(static system => system.Begin(), withChildren);

    /// <summary>Stops emitting, and lets the particles under way live out their lives.</summary>
    public void Stop(bool withChildren = true) => Apply(static system => system.IsEmitting = false, withChildren);

    public void Clear(bool withChildren = true) => Apply(static system => system.RemoveAll(), withChildren);

    protected override void OnEnabled()
    {
        MakeRoom();
        if (!IsDrawnByCanvas)
            base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        RemoveAll();
    }

    protected override void OnLateFrame()
    {
        if (IsEmitting || clock < lastDeathAt)
        {
            var delta = UnscaledTime ? MathF.Min(Time.UnscaledDelta, Time.LongestFrame) : Time.Delta;
            clock += delta;
            if (IsEmitting && clock >= roundStartsAt)
                RunRound(delta);
        }
        else if (DestroyWhenDone && hasPlayed && !IsPlaying)
            Node.Destroy();

        // Most systems wait to be played, and their late frames pass them by until they are.
        if (!(IsEmitting || clock < lastDeathAt) && !(DestroyWhenDone && hasPlayed))
            Rest(Hook.LateFrame);
    }

    private static bool AnyPlayingBelow(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Get<ParticleSystem>()?.IsPlaying ?? AnyPlayingBelow(child))
                return true;
        }
        return false;
    }

    private static void ApplyBelow(Node node, Action<ParticleSystem> action)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Get<ParticleSystem>() is { } system)
                action(system);
            ApplyBelow(child, action);
        }
    }

    private void Apply(Action<ParticleSystem> action, bool withChildren)
    {
        action(this);
        if (withChildren)
            ApplyBelow(Node, action);
    }

    private void Begin()
    {
        if (!Node.ActiveInHierarchy || !Enabled || (Loop && IsEmitting))
            return;
        IsEmitting = isBurstDue = hasPlayed = true;
        roundStartsAt = clock + StartDelay;
        lastPlace = null;
        owed = 0;
        Wake(Hook.LateFrame);
    }

    private void RunRound(float delta)
    {
        if (isBurstDue)
            Emit(Burst);
        isBurstDue = false;
        EmitAtRates(delta);

        if (clock < roundStartsAt + Duration)
            return;
        IsEmitting = Loop;
        isBurstDue = Duration > 0;
        roundStartsAt += Duration;
    }
}
