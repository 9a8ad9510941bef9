namespace DariVor.Content.Track;

/// <summary>A toy that stands in a racer's way, facing -Z, and the colours of the bits that it breaks into.</summary>
internal sealed record Hurdle(Shape Model, params Color[] Bits);
