namespace DariVor.Content.Track;

public static class TubeColors
{
    public static readonly Material Orange = Of("#ff9430", "#fff4d6") with { Name = nameof(Orange) };
    public static readonly Material Lime = Of("#7fdc3c", "#fffbe0") with { Name = nameof(Lime) };
    public static readonly Material Violet = Of("#a870fa", "#ffe45c") with { Name = nameof(Violet) };
    public static readonly Material Yellow = Of("#ffd12e", "#ff5c8a") with { Name = nameof(Yellow) };
    public static readonly Material Pink = Of("#ff6fae", "#fff3b8") with { Name = nameof(Pink) };
    public static readonly Material Red = Of("#ff5348", "#ffffff") with { Name = nameof(Red) };

    /// <summary>Races draw from the first five, and the first two races take the fifth.</summary>
    public static readonly Material[] All = [Orange, Lime, Violet, Yellow, Pink, Red];

    /// <summary>The canopy of a closed tube, which brings its own colours.</summary>
    public static readonly Material Glass = Material.Transparent with { Emission = 0.6f, DoubleSided = true };

    public static readonly Material Portal = new() { Color = Color.Hex("#ffe45c"), Emission = 0.3f };

    /// <summary>A slide's material, already tiled as pieces want it, so that they all share it.</summary>
    public static Material Of(string body, string rim) =>
        Material.Tube(Color.Hex(body), Color.Hex(rim)) with
        {
            Tiling = new(1, TubeSceneController.TextureScale),
        };
}
