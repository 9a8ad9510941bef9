/*
 * Describes the look of the endless world as static data: the tropical lagoon's theme with its own
 * sky, slide, water, trim, fliers and mountains, built once and shared.
 */
using DariVor.Content.Track;
using DariVor.Content.Worlds;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Endless;

/// <summary>The lagoon under a sun that never quite sets.</summary>
internal static class EndlessWorld
{
    /// <summary>
    /// Has to stay above Theme: static fields are filled in the order they are written, and Theme
    /// reads this one for its trim and a balloon.
    /// </summary>
    public static readonly Color Gold = Hex("#ffd23f");
    public static readonly Color Plum = Hex("#8a4cf0");

    /// <summary>
    /// What is not named here keeps the lagoon's value. The sky is made anew, not from the
    /// lagoon's, so a sky setting left out takes its type's default.
    /// </summary>
    public static readonly WorldTheme Theme = TropicalLagoon.Theme with
    {
        Sky = new()
        {
            Zenith = Hex("#6a4ae0"),
            Horizon = Hex("#ffc29a"),
            SunColor = new(0.5f, 0.37f, 0.22f),
            SkyAmbient = new(0.72f, 0.68f, 0.82f),
            GroundAmbient = new(0.72f, 0.55f, 0.72f),
            DiscDirection = new(0.12f, 0.1f, 1),
            DiscColor = Hex("#fff2b0"),
            DiscSize = 11,
            CloudColor = Hex("#ffd0dc"),
            Stars = 0.25f,
            FogStart = 380,
            FogEnd = 1000,
        },
        Slide = TubeColors.Of("#9a5cf5", "#ffd23f"),
        Ground = Material.Water(Hex("#1f78e8"), Hex("#2fd0e8")) with { Tiling = new(0.4f) },
        Trim = (Gold, Color.White),
        Fliers =
        [
            Balloon(Hex("#ff5c8a"), Hex("#fff3c4")),
            Cloud("#f5a8c8", "#fff1e6"),
            Balloon(Hex("#19cdbd"), Gold),
            Cloud("#e0a8f0", "#fff1e6"),
        ],
        Mountains =
        [
            (Mound(0.8f, 0.8f, 2, 12) + Mound(0.6f, 0.45f, 4).At(0.6f, 0, -0.3f)).Fade("#4a3ab0", "#b05ac8"),
            (Mound(0.7f, 0.45f, 7) + Mound(0.5f, 0.3f, 1).At(-0.6f, 0, 0)).Fade("#4a48c0", "#9a5ad0"),
        ],
    };
}
