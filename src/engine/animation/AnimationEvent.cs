namespace DariVor.Engine;

/// <summary>Called with the animator's node whenever play passes <paramref name="Time"/>, which runs from 0 to 1.</summary>
public readonly record struct AnimationEvent(float Time, Action<Node> Raise);
