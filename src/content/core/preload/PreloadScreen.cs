/*
 * Builds the loading screen's node tree: the lagoon at the back, then rays, clouds, logo and
 * rider, with the caption, bar and version text at the foot. The pictures come from Seaside and
 * Logo, and Bobbing keeps the clouds, logo and rider moving.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Core;

public static class PreloadScreen
{
    /// <summary>
    /// The bar and version label are created while the layer's arguments are evaluated, so they
    /// exist by the time the last With passes them to LoadingCanvas. The caller gets that component
    /// through loading.
    /// </summary>
    public static RectNode Build(out LoadingCanvas loading) =>
        Layer(
                "Loading canvas",
                Layer("Lagoon").With(new Image { Sprite = Seaside.Lagoon }),
                Rays(1500, Palette.White.WithAlpha(0.4f)).Centre(y: 540),
                Cloud(x: -370, y: 820, width: 330, seconds: 11),
                Cloud(x: 390, y: 730, width: 250, seconds: 14),
                Cloud(x: 300, y: 230, width: 280, seconds: 9),
                Icon(Logo.Picture, 1040).Centre(y: 520).With(new Bobbing { Reach = new(0, 10), Seconds = 3 }),
                Icon(Seaside.Rider, 620)
                    .Centre(y: -290)
                    .With(
                        new Bobbing
                        {
                            Reach = new(22, 6),
                            Degrees = 5,
                            Seconds = 1.8f,
                        }
                    ),
                Label("LOADING", 52).Bottom(232),
                Bar(out var bar, Tone.Gold, 800, 80).Bottom(136),
                Label(out var version, 30).Bottom(Margin)
            )
            .With(new Canvas { SortOrder = (int)UILayer.Preload })
            .With(loading = new LoadingCanvas { Slider = bar, VersionText = version });

    /// <summary>
    /// Drifts sideways only. The three clouds have different periods, 11, 14 and 9 seconds, so they
    /// don't move in step.
    /// </summary>
    private static RectNode Cloud(float x, float y, float width, float seconds) =>
        Icon(Seaside.Cloud, width).Centre(x, y).With(new Bobbing { Reach = new(40, 0), Seconds = seconds });
}
