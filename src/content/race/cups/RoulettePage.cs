using DariVor.Common.Utils;
using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

public static class RoulettePage
{
    private const float TileSize = 520;

    /// <summary>The strip stands a little below the middle, so that the room under it is no larger than that above.</summary>
    private const float ReelY = -100;

    /// <summary>Room for a tile at the size that it swells to as it passes the pointers.</summary>
    private const float ReelHeight = 1.3f * TileSize + 88;

    /// <summary>
    /// How large the cup's card stands once the strip has landed: its pop swells it about its middle to more than
    /// twice its size for a moment.
    /// </summary>
    private static readonly float CupScale = CupWidgets.ScaleToPop(CupHUD.PopGrowth);

    /// <summary>How far in from the cabinet's rim the title's tails end.</summary>
    private const float RibbonClearance = 32;

    /// <summary>A deeper shade of the backdrop, for the band that the strip runs along.</summary>
    private static readonly Tone Reel = new(
        Tone.Violet.Lip,
        Color.Lerp(Tone.Violet.Lip, Palette.Ink, 0.5f),
        Palette.Ink
    );

    public static CupRouletteScreen Build() =>
        Layer(
                "Roulette",
                Backdrop(Tone.Violet),
                Stack(0, 0, Rays(1900), UIEffects.StarBurst(Tone.Gold.Top).Scaled(2.4f), UIEffects.Sparkles(960, 960))
                    .As(out var reveal),
                // While it spins, the strip runs along a dark band under its title; both go when it lands.
                Layer(
                        "Choosing",
                        RouletteCabinet.Build(Screen.Height - 2 * Margin, ReelY),
                        // Soft rays from the pointers light the machine's face above and below the band, where the
                        // cup's name stands once the strip has landed.
                        Rays(2200, Palette.White.WithAlpha(0.14f)).Centre(y: ReelY),
                        Surface(Skins.Band(Reel), Screen.Width + 64, ReelHeight).Centre(y: ReelY),
                        // Its tails end on the face, clear of the rim, as a banner hung inside the machine.
                        Ribbon("CUP_CHOOSING", width: RouletteCabinet.FaceWidth - 2 * RibbonClearance)
                            .Named("Title")
                            .Centre(y: ReelY + ReelHeight / 2 + 200)
                    )
                    .As(out var choosing),
                Stack(0, 0).Centre(y: ReelY).As(out var strip),
                Icon(Icons.Pointer, 152).Centre(y: ReelY + ReelHeight / 2 + 24).As(out var top),
                Icon(Icons.Pointer, 152).Tilted(180).Centre(y: ReelY - ReelHeight / 2 - 24).As(out var bottom),
                Stack(0, 0, CupWidgets.CupHud(out var hud)).Centre(y: 600).Scaled(CupScale)
            )
            .View(
                new CupRouletteScreen
                {
                    configuration = WorldList.Configuration,
                    widgetsParent = strip,
                    WidgetTemplate = new(Tile),
                    cupHUD = hud,
                    choosingCupTextObject = choosing,
                    topArrow = top,
                    botArrow = bottom,
                    finalSelectionFxObject = reveal,
                }
            );

    private static CupRouletteWidget Tile()
    {
        var tile = Card(
            Tone.Gold,
            TileSize,
            TileSize + 8,
            Framed(margin: 16, foot: 24, cornerRadius: 24, Icon(out var picture, TileSize - 32))
        );
        return tile.Add(
            new CupRouletteWidget
            {
                image = picture,
                shiny = tile.Add(new ShineEffect()),
                grayscale = tile.Add(new Grayscale { roots = [tile] }),
            }
        );
    }
}
