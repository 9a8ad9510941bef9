namespace DariVor.Engine;

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until the end of the next physics step, after its contacts.</summary>
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    /// <summary>Until this frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Seconds of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds whatever the time scale, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Asks now and then once a frame; does not wait at all if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine, so that stopping it stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    /// <summary>Until a routine that was started separately has ended.</summary>
    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
