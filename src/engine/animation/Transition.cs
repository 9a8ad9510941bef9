namespace DariVor.Engine;

/// <summary>A way into the state <paramref name="Target"/>, taken when all its conditions hold.</summary>
public sealed record Transition(string Target)
{
    /// <summary>The cross-fade, in seconds.</summary>
    public float Fade { get; private init; } = 0.15f;

    internal string? Trigger { get; private init; }
    internal float ExitTime { get; private init; }
    internal (string Name, bool Value)[] Flags { get; private init; } = [];

    public static Transition To(string target) => new(target);

    /// <summary>Needs a trigger, and uses it up.</summary>
    public Transition On(string trigger) => this with { Trigger = trigger };

    public Transition When(string flag) => this with { Flags = [.. Flags, (flag, true)] };

    public Transition Unless(string flag) => this with { Flags = [.. Flags, (flag, false)] };

    /// <summary>Waits until the state that it leaves has played this far; 1 is its end.</summary>
    public Transition After(float normalizedTime = 1) => this with { ExitTime = normalizedTime };

    public Transition Over(float seconds) => this with { Fade = seconds };
}
