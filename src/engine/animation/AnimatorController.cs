namespace DariVor.Engine;

/// <summary>A state machine that any number of animators share. It starts in its first state.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    private readonly Dictionary<string, AnimatorState> byName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Tried before a state's own transitions. Only a trigger can restart the current state.</summary>
    public Transition[] FromAnyState { get; init; } = [];

    public AnimatorState this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The animator has no state \"{name}\".");

    /// <summary>A controller that just plays one motion.</summary>
    public static AnimatorController Playing(Motion motion) => new(new AnimatorState("Default", motion));
}
