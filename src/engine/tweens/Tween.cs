namespace DariVor.Engine;

public enum LoopType
{
    /// <summary>Each loop starts over.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Cumulative,
}

/// <summary>
/// A change over time. It plays by itself from the next tick, reads its start value when it begins, runs on inactive
/// targets and dies quietly with a destroyed one.
/// </summary>
public abstract partial class Tween
{
    /// <summary>Summed frame times fall a hair short of a duration that they should meet.</summary>
    private protected const float Slack = 1e-5f;

    private float elapsed;
    private int loop;
    private bool hasBegun;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0f);
        Tweens.Add(this);
    }

    /// <summary>What it can be killed by; if that is an engine object, also what it dies with.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }
    public bool IsComplete { get; private set; }

    /// <summary>How fast it plays; 1 is as authored.</summary>
    public float Speed { get; set; } = 1f;

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? EaseCurve { get; set; }
    internal float StartDelay { get; set; }

    /// <summary>Negative for ever.</summary>
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopCompleted { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Math.Max(Loops, 1);
    internal virtual bool IsOrphaned => Target is EngineObject { IsDestroyed: true };

    /// <summary>Ends it where it is, or first jumps to its end and runs the callbacks on the way.</summary>
    public void Kill(bool complete = false)
    {
        // Asked from one of its last callbacks, it is already on its way there.
        if (complete && IsComplete)
            return;
        if (complete && IsActive && Loops >= 0 && !IsOrphaned)
            Seek(TotalDuration, notify: true);
        if (!IsActive)
            return;
        IsActive = false;
        Log.Guard(Killed);
    }

    /// <summary>Jumps to its end, with its callbacks. An endless tween has none and is just killed.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>For a routine to yield: until it has completed or been killed.</summary>
    public Wait WaitForEnd() => Wait.While(() => IsActive);

    internal void Tick()
    {
        if (IsOrphaned)
        {
            IsActive = false;
            return;
        }
        var delta = (IsUnscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (IsPaused || delta <= 0f)
            return;
        elapsed += delta;
        if (elapsed + Slack >= StartDelay)
            Seek(MathF.Max(elapsed - StartDelay, 0f), notify: true);
        if (IsComplete)
            Kill();
    }

    /// <summary>Shows the state at a time after its delay. A negative time winds it back to before its start.</summary>
    internal void Seek(float time, bool notify)
    {
        var ends = time >= 0f && time + Slack >= TotalDuration;
        if (!IsActive || IsOrphaned || ends && IsComplete || time < 0f && !hasBegun)
            return;
        IsComplete = ends;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Notify(Started, notify);
        }

        var wanted =
            ends ? Math.Max(Loops, 1) - 1
            : Duration > 0f ? (int)(MathF.Max(time, 0f) / Duration)
            : 0;
        for (; loop < wanted && IsActive; loop++)
        {
            ShowLoop(1f, notify);
            Notify(LoopCompleted, notify);
            if (LoopType != LoopType.Yoyo && IsActive)
                Rewind();
        }
        loop = wanted;

        if (time < 0f)
            Rewind();
        else if (IsActive)
            ShowLoop(ends || Duration <= 0f ? 1f : time / Duration - loop, notify);
        Notify(Updated, notify);
        Notify(LoopCompleted, notify && ends);
        Notify(Completed, notify && ends);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows an eased progress, <paramref name="laps"/> whole cumulative loops further on.</summary>
    private protected virtual void Show(float progress, int laps, bool notify) { }

    private protected virtual void Rewind() => Show(0f, 0, notify: false);

    private void ShowLoop(float t, bool notify)
    {
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            t = 1f - t;
        var progress = EaseCurve?.Evaluate(t * EaseCurve.Duration) ?? Ease.Evaluate(t, Overshoot);
        Show(progress, LoopType == LoopType.Cumulative ? loop : 0, notify);
    }

    private void Notify(Action? callback, bool notify)
    {
        if (notify && IsActive)
            Log.Guard(callback);
    }
}
