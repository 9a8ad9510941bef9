namespace DariVor.Content.Kit;

/// <summary>How finely a <see cref="Shape"/> is built.</summary>
/// <param name="Level">What the whole model was asked for: 1 is near, 0.5 the middle distance, 0.25 far.</param>
/// <param name="Density">The factor on segment counts in the part being built.</param>
/// <param name="LeastAround">
/// The fewest sides that a shape turned round the vertical axis gets, so that cutting it into that many wedges does not
/// slice the faces of a level that would otherwise have fewer sides.
/// </param>
public readonly record struct Detail(float Level, float Density, int LeastAround = 0)
{
    public const float Near = 1f;
    public const float Middle = 0.5f;
    public const float Far = 0.25f;

    /// <summary>The number of segments to use where full detail has <paramref name="full"/>.</summary>
    public int Count(int full, int least = 1) => Math.Max(Math.Min(least, full), (int)MathF.Round(full * Density));
}
