using DariVor.Common.Animation;
using DariVor.Common.Utils;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

public static class ReviveLayout
{
    private const float OfferWidth = 600;
    private const float OfferHeight = 168;

    // From the screen's foot to well over the offer's title, so that the title stands where the shade is still deep.
    private const float ShadeHeight = 800;
    private const float ShadeStrength = 0.8f;

    // Only as deep as the counters under the cup's header: over the ground further off it hazes the world's far things.
    private const float HeaderShadeHeight = ProgressTop + 112;

    private const float CupTop = TopBarHeight + 32;

    /// <summary>Below the cup's header, which stands under the currency bar, with a gap between it and the bar's glass.</summary>
    private const float ProgressTop = CupTop + CupWidgets.HudHeight + 24 + RaceProgressBar.Overhang;

    public static ReviveScreen Build(QualificationPopUp qualification)
    {
        var progress = RaceProgressBar.Build(720, showLeader: false);
        var countDown = CountDown();
        var pulse = new UIScalingAnimation { scaleFactor = new(1.06f), duration = 0.45f };
        var backdrop = Layer(
                "Backdrop",
                // The fall shows through as it is: the racer on the ground, its stars and the shake. This keeps the
                // pointer off the race and darkens none of it; shades at the top and the foot set off the counters and
                // the offer from the bare ground the camera looks at, the one at the foot in the ground's own dark tone.
                Dimmer(0),
                HeaderShade(HeaderShadeHeight),
                Surface(Skins.Fade, Screen.Width, ShadeHeight).Out(out Image shade).Bottom(),
                CupWidgets.CupHud(out _).TopRight(Margin, CupTop).As(out var cup),
                Endless.EndlessHud.Build(out var endless, withBest: true).Top(CupTop),
                // Where the race left it, under the cup's header and clear of the racer in the middle.
                progress.RectNode.Out(out PlayerProfileView portrait).Top(ProgressTop),
                Coins(out var coins).Top(ProgressTop + 176)
            )
            .With(new CanvasGroup(), out var backdropFade);
        return Layer(
                "Revive",
                backdrop,
                // Low on the screen and without a panel, so that it never stands between the camera and the racer.
                Column(
                        24,
                        Title("REVIVE_TITLE", 88).AtMost(ContentWidth),
                        Stack(
                                OfferWidth,
                                OfferHeight,
                                VideoButton("REVIVE", "revive", out var video, OfferWidth, OfferHeight)
                                    .Named("VideoRevive"),
                                GemOffer(out var gems, out var cost),
                                Button("REVIVE_FREE", Tone.Green, out var free, Icons.Heart, OfferWidth, OfferHeight)
                                    .Named("FreeRevive")
                            )
                            .With(pulse),
                        countDown.RectNode,
                        TextButton("NO_THANKS", out var leave).Out(out Label leaveCaption)
                    )
                    .Bottom(Margin)
                    .As(out var panel),
                Layer("InputBlocker").With(new HitArea()).Inactive().As(out var blocker)
            )
            .With(new Grayscale { roots = [gems.Node], TextColor = Tone.Grey.Top }, out var unpayable)
            .With(
                new WorldShade
                {
                    Shade = shade,
                    Otherwise = Palette.Ink,
                    Strength = ShadeStrength,
                }
            )
            .With(new ReviveScreenFlowManager { noThanksButton = leave, noThanksButtonText = leaveCaption })
            .View(
                new ReviveScreen
                {
                    Panel = panel,
                    Backdrop = backdropFade,
                    reviveCountDown = countDown,
                    playerProgress = progress,
                    playerProfileView = portrait,
                    bonusCoinsText = coins,
                    cupHUD = cup,
                    endlessModeHUD = endless,
                    rvReviveButton = video,
                    gemReviveButton = gems,
                    freeReviveButton = free,
                    restartButton = leave,
                    gemReviveCostText = cost,
                    gemReviveGrayscale = unpayable,
                    reviveScaleWave = pulse,
                    inputBlocker = blocker,
                    qualificationPopUp = qualification,
                }
            );
    }

    // The icon hangs on the label, so that both are hidden together. Outlined: it stands on the scene.
    private static RectNode Coins(out Label coins) =>
        Label(out coins, 48).AtMost(600).With(Icon(Icons.Coin, 72).Pin(Alignment.Left, x: -48));

    private static ProgressBarView CountDown() =>
        Stack(
                OfferWidth,
                72,
                FilledBar(out var fill, Tone.Pink, OfferWidth - 48, 40).Right(),
                Icon(Icons.Clock, 88).Left()
            )
            .As(out var bar)
            .View(
                new ProgressBarView
                {
                    showFirstBot = false,
                    fillBar = fill,
                    progressBarGroup = bar,
                }
            );

    private static RectNode GemOffer(out Button button, out Label cost) =>
        Button(
                Tone.Green,
                out button,
                OfferWidth,
                OfferHeight,
                Row(24, Label("REVIVE", 66).AtMost(300), Amount(Icons.Gem, out cost, 66))
            )
            .Named("GemRevive");
}
