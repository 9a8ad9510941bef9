namespace DariVor.Engine;

/// <summary>A named motion and the ways out of it, the most important first.</summary>
public sealed record AnimatorState(string Name, Motion Motion, params Transition[] Transitions)
{
    /// <summary>A float parameter that multiplies the speed; it counts as 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }
}
