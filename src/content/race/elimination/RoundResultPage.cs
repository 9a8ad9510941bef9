using static DariVor.Content.Kit.Widgets;
using static DariVor.Content.Race.TallyWidgets;

namespace DariVor.Content.Race;

public static class RoundResultPage
{
    private const float ButtonWidth = 464;
    private const float ButtonHeight = 176;

    /// <summary>
    /// Above the screen's middle: the verdict of a race that ends in the pool. It stands high, under the currency bar,
    /// with its medal above it, for the middle of the screen and all below it is where the camera that circles the
    /// finisher shows the player diving in.
    /// </summary>
    public const float BannerY = 280;
    private const float MedalAboveBanner = 320;
    private const float MedalSize = 380;

    // The tally of the coins stands on the buttons.
    private const float TallyBottom = 252;
    private const float TallyHeight = 264;

    /// <summary>From the screen's bottom: the top of the tally's lines, under which nothing on the water reads.</summary>
    public const float TallyTop = TallyBottom + TallyHeight;

    /// <summary>
    /// From the screen's bottom: the top of the shade, which darkens the water behind the coins and the buttons only,
    /// and reaches far enough past the tally's top that its lines read on the dark. Over the racers that stay afloat
    /// it would grey them, their names and the player's tag, which stand in the world and so are drawn under it.
    /// </summary>
    public const float ShadeHeight = TallyTop + 84;

    /// <summary>From the screen's top: the counter of the racers left, and the cup's card, taller, beside it.</summary>
    private const float RemainingTop = 180;
    private const float CupTop = 168;

    /// <summary>
    /// How large the cup's card is drawn here. A won round pops it to more than twice its size for a moment, from its
    /// top right corner, which stands on the margin.
    /// </summary>
    private static readonly float CupScale = CupWidgets.ScaleToPop(CupHUD.WonRoundPopGrowth);

    /// <summary>From the screen's top: the foot of the counters, under which the racers on the water stand.</summary>
    public const float CountersBottom = CupTop + CupWidgets.HudHeight;

    /// <summary>
    /// The shade of the header darkens the water under the currency bar and the counters, and fades out a little below
    /// them: a racer that the close-up cuts at the top then reads as behind the header, not as one squeezed between the
    /// bars. Over the field as it stands back it only tints the heads of the first row.
    /// </summary>
    private const float HeaderHeight = CountersBottom + 96;

    private static readonly IReadOnlyList<Sprite> Medals = [Icons.Medal, Icons.SilverMedal, Icons.BronzeMedal];

    public static EliminationRaceScreen Build()
    {
        var remaining = RoundPopUps.Remaining(top: RemainingTop);
        return Layer(
                "RoundResult",
                Surface(Skins.Fade, Screen.Width, ShadeHeight).Tinted(Palette.Night).Bottom().Out(out Image shade),
                // Behind every widget of the page, so that the counters, the tally and the buttons read through it.
                UIEffects.ConfettiCannons().OnDemand(out var confetti),
                Stack(
                        0,
                        0,
                        Stack(
                                0,
                                0,
                                Rays(1000),
                                Icon(out var medal, MedalSize),
                                Label(out var place, 300).Tinted(Tone.Gold.Top)
                            )
                            .As(out var rank)
                    )
                    .Centre(y: BannerY + MedalAboveBanner)
                    .As(out var rankGroup),
                Stack(
                        0,
                        0,
                        Banner(Tone.Green, out var qualifiedText).As(out var qualified),
                        Banner(Tone.Red, out var eliminatedText).As(out var eliminated)
                    )
                    .Centre(y: BannerY)
                    .As(out var banners),
                Layer("Common", HeaderShade(HeaderHeight), (RectNode)remaining.Node.Root, CupHud(out var hud))
                    .As(out var common),
                // The tally and the buttons keep low, so that the racer closed in on stands whole above them with its
                // name clear of the tally's lines.
                Stack(
                        ContentWidth,
                        TallyHeight,
                        TallyLine(56, out var line).Top(),
                        TallyTotal(560, 184, 104, out var total).Bottom()
                    )
                    .Bottom(TallyBottom)
                    .As(out var score),
                Row(
                        32,
                        DoubleCoinsButton(out var doubleReward, out var doubled, ButtonWidth, ButtonHeight),
                        Stack(
                            ButtonWidth,
                            ButtonHeight,
                            Button("ROUND_NEXT", Tone.Green, out var next, width: ButtonWidth, height: ButtonHeight),
                            Button(
                                "ROUND_RESTART",
                                Tone.Green,
                                out var restart,
                                width: ButtonWidth,
                                height: ButtonHeight
                            ),
                            Button(
                                "ROUND_CLAIM_PACK",
                                Tone.Green,
                                out var claim,
                                Icons.CardPack,
                                ButtonWidth,
                                ButtonHeight
                            )
                        )
                    )
                    .Bottom(64)
                    .As(out var buttons)
            )
            .View(
                new EliminationRaceScreen
                {
                    bannersGroup = banners,
                    rankGroup = rankGroup,
                    commonGroup = common,
                    scoreGroup = score,
                    buttonGroup = buttons,
                    remainPopUp = remaining,
                    cupHUD = hud,
                    fadeBg = shade,
                    ConfettisEffect = confetti,
                    qualifiedBanner = qualified,
                    qualifiedTextObject = qualifiedText,
                    eliminatedBanner = eliminated,
                    eliminatedTextObject = eliminatedText,
                    rankParentRectTransform = rank,
                    rankSprites = Medals,
                    rankImage = medal,
                    rankText = place,
                    DoubleRewardButton = doubleReward,
                    NextRaceButton = next,
                    RestartButton = restart,
                    ClaimCardPackButton = claim,
                    Tally = line.CountingInto(total),
                    doubleRewardAmount = doubled,
                }
            );
    }

    private static RectNode Banner(Tone tone, out Label text) =>
        Card(tone, Screen.Width + 240, 216, Label(out text, 120).Sized(ContentWidth, 160).Centre(y: 6)).Tilted(4);

    private static RectNode CupHud(out CupHUD hud) =>
        Stack(
                CupWidgets.HudWidth,
                CupWidgets.HudHeight,
                // The card pops about its top right corner, so that it swells into the screen.
                CupWidgets.CupHud(out hud).TopRight().ScalesFrom(Alignment.TopRight)
            )
            // Drawn smaller about the same corner, which stays on the margin, and its foot where the full card's would
            // be, which the racers on the water are kept under.
            .TopRight(Margin, CountersBottom - CupWidgets.HudHeight * CupScale)
            .ScalesFrom(Alignment.TopRight)
            .Scaled(CupScale);
}
