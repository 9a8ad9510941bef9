namespace DariVor.Content.Kit;

/// <summary>A colour as the kit paints it: a gradient from top to bottom, over a darker lip.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    /// <summary>The one main action of a screen.</summary>
    public static Tone Green { get; } = Hex("#8cf04a", "#2fbf3a", "#1c8a2c");

    /// <summary>Coins, videos and rare things.</summary>
    public static Tone Gold { get; } = Hex("#ffe45c", "#ffa91f", "#c46f08");

    /// <summary>Neutral actions and common things.</summary>
    public static Tone Blue { get; } = Hex("#62d4ff", "#1f8ff0", "#1461b8");

    /// <summary>Gems, titles and failure.</summary>
    public static Tone Pink { get; } = Hex("#ff8fc0", "#f5438f", "#b02468");

    /// <summary>Epic things and events.</summary>
    public static Tone Violet { get; } = Hex("#c79bff", "#8a4cf0", "#5a2bb0");

    /// <summary>Locked and disabled.</summary>
    public static Tone Grey { get; } = Hex("#d5deec", "#a3b1c9", "#72819c");

    public static Tone Red { get; } = Hex("#ff7d6e", "#ee3148", "#a81c3c");
    public static Tone Orange { get; } = Hex("#ffb54d", "#ff7424", "#c2480f");
    public static Tone Teal { get; } = Hex("#6ff5dc", "#14bfb4", "#0b8288");
    public static Tone Navy { get; } = Hex("#3d63c4", "#24449c", "#1a327a");
    public static Tone White { get; } = Hex("#ffffff", "#e2eefc", "#a4bde3");
    public static Tone Silver { get; } = Hex("#f6faff", "#b4c4de", "#7a8db0");
    public static Tone Bronze { get; } = Hex("#ffbf8a", "#d9793a", "#98481e");
    public static Tone Wood { get; } = Hex("#d98d4c", "#a35a28", "#703818");
    public static Tone Sand { get; } = Hex("#fff3cf", "#ffd994", "#d9a25a");

    /// <summary>The colour half way down the gradient.</summary>
    public Color Middle => Color.Lerp(Top, Bottom, 0.5f);

    public static Tone Hex(string top, string bottom, string lip) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));

    /// <summary>Derives a tone from its middle colour; its shade leans to ink, never to black.</summary>
    public static Tone Of(Color colour) =>
        new(
            Color.Lerp(colour, Palette.White, 0.25f),
            Color.Lerp(colour, Palette.Ink, 0.06f),
            Color.Lerp(colour, Palette.Ink, 0.4f)
        );

    public static Tone Of(string hex) => Of(Color.Hex(hex));
}
