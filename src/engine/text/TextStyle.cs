namespace DariVor.Engine;

/// <summary>How letters are dressed. Lengths are fractions of the font size; strokes straddle the contour.</summary>
public readonly record struct TextStyle
{
    /// <summary>The bare typeface, for small print on a panel.</summary>
    public static TextStyle Plain => default;

    /// <summary>Width of a round stroke in the letters' own colour.</summary>
    public float Fatten { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }

    /// <summary>Width of the stroke behind the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline is drawn out downwards.</summary>
    public float Drop { get; init; }

    /// <summary>Fat letters over an outline with a small drop: legible on anything.</summary>
    public static TextStyle Outlined(Color ink) =>
        new()
        {
            Fatten = 0.05f,
            Tracking = 0.04f,
            Outline = 0.25f,
            OutlineColor = ink,
            Drop = 0.06f,
        };
}
