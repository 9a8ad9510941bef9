namespace DariVor.Engine;

/// <summary>How a mesh is coloured. Vary one with <c>with</c>, and share the result so that its meshes are drawn together.</summary>
public sealed record Material
{
    public static readonly Material Lit = new();
    public static readonly Material Matte = new() { Gloss = 0 };
    public static readonly Material Unlit = new() { Shading = Shading.Unlit };
    public static readonly Material Transparent = new() { Blend = BlendMode.Alpha };
    public static readonly Material Glow = Unlit with { Blend = BlendMode.Additive, DoubleSided = true };
    public static readonly Material SlideWater = new()
    {
        Shading = Shading.SlideWater,
        Color = Color.Hex("#2cc4f5"),
        Scroll = new(0, 9),
    };
    public static readonly Material Sea = Water(Color.Hex("#12a9dc"), Color.Hex("#3fe0dc"));
    public static readonly Material Pool = Water(Color.Hex("#22b8f2"), Color.Hex("#6fe6fa")) with { Tiling = new(3) };
    public static readonly Material Lava = new()
    {
        Shading = Shading.Lava,
        Color = Color.Hex("#ff7a1a"),
        Accent = Color.Hex("#6b1f2a"),
    };

    /// <summary>For tools that list materials.</summary>
    public string? Name { get; init; }
    public Shading Shading { get; init; }
    public BlendMode Blend { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>The second colour of the kinds of <see cref="Engine.Shading"/> that have one.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>Multiplies a lit or unlit surface.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Scales the texture's coordinates, or the pattern of water and lava.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>How far the texture or the slide's water moves in a second.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The strength of the highlight, 0 to 1.</summary>
    public float Gloss { get; init; } = 0.5f;

    /// <summary>From 0, lit by the world, to 1, glowing in its own colour.</summary>
    public float Emission { get; init; }

    /// <summary>How much the fog affects it, 0 to 1.</summary>
    public float Fog { get; init; } = 1;

    public bool DoubleSided { get; init; }

    public static Material Tube(Color body, Color rim) =>
        new()
        {
            Shading = Shading.Tube,
            Color = body,
            Accent = rim,
        };

    public static Material Water(Color deep, Color shallow) =>
        new()
        {
            Shading = Shading.Water,
            Color = deep,
            Accent = shallow,
        };
}
