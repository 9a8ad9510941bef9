namespace DariVor.Engine;

/// <summary>The sky, light and fog of a world. As it comes, a tropical summer day.</summary>
public sealed record Atmosphere
{
    public static readonly Atmosphere Day = new();

    public Color Zenith { get; init; } = Color.Hex("#2b8ff5");

    /// <summary>The colour of the sky's lower edge, and of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex("#c8f3fb");

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.5f, 0.75f, -0.42f);

    public Color SunColor { get; init; } = new(0.44f, 0.39f, 0.27f);

    /// <summary>The light on what faces up, without the sun.</summary>
    public Color SkyAmbient { get; init; } = new(0.69f, 0.72f, 0.83f);

    /// <summary>The light on what faces down.</summary>
    public Color GroundAmbient { get; init; } = new(0.68f, 0.6f, 0.72f);

    public float FogStart { get; init; } = 60;
    public float FogEnd { get; init; } = 700;

    /// <summary>Points at the sun or moon that is painted in the sky, which can hang lower than the light.</summary>
    public Vector3 DiscDirection { get; init; } = new(-0.3f, 0.32f, 1);

    public Color DiscColor { get; init; } = Color.Hex("#fffbe0");

    /// <summary>Its width in degrees; 0 hides it.</summary>
    public float DiscSize { get; init; } = 6;

    /// <summary>How cloudy it is, 0 to 1.</summary>
    public float Clouds { get; init; } = 0.7f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>How bright the stars are, 0 to 1.</summary>
    public float Stars { get; init; }
}
