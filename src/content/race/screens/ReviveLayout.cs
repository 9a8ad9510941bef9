using DariVor.Common.Animation;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

public static class ReviveLayout
{
    private const float OfferWidth = 600;
    private const float OfferHeight = 168;

    public static ReviveScreen Build(QualificationPopUp qualification)
    {
        var progress = RaceProgressBar.Build(720, showLeader: false);
        var countDown = CountDown();
        var pulse = new UIScalingAnimation { scaleFactor = new(1.06f), duration = 0.45f };
        return Layer(
                "Revive",
                // A fall ends with the camera on bare ground, which turns to mud under a dimmer.
                Backdrop(Tone.Blue).Tinted(Palette.White.WithAlpha(0.94f)),
                Rays(1700, Palette.White.WithAlpha(0.3f)).Centre(y: -60),
                CupWidgets.CupHud(out _).TopRight(Margin, TopBarHeight + 32).As(out var cup),
                Endless.EndlessHud.Build(out var endless, withBest: true).Top(TopBarHeight + 32),
                Column(
                        24,
                        Window(
                            "REVIVE_TITLE",
                            out _,
                            progress.RectNode.Out(out PlayerProfileView portrait),
                            SecondChance(),
                            Coins(out var coins),
                            Stack(
                                    OfferWidth,
                                    OfferHeight,
                                    VideoButton("REVIVE", "revive", out var video, OfferWidth, OfferHeight)
                                        .Named("VideoRevive"),
                                    GemOffer(out var gems, out var cost),
                                    Button(
                                            "REVIVE_FREE",
                                            Tone.Green,
                                            out var free,
                                            Icons.Heart,
                                            OfferWidth,
                                            OfferHeight
                                        )
                                        .Named("FreeRevive")
                                )
                                .With(pulse),
                            countDown.RectNode
                        ),
                        TextButton("NO_THANKS", out var leave).Out(out Label leaveCaption)
                    )
                    .Centre(y: -120),
                Layer("InputBlocker").With(new HitArea()).Inactive().As(out var blocker)
            )
            .With(new ReviveScreenFlowManager { noThanksButton = leave, noThanksButtonText = leaveCaption })
            .View(
                new ReviveScreen
                {
                    Transition = Transitions.Fade,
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
                    reviveScaleWave = pulse,
                    inputBlocker = blocker,
                    qualificationPopUp = qualification,
                }
            );
    }

    private static RectNode SecondChance() =>
        Stack(
            OfferWidth,
            280,
            Rays(440, Tone.Blue.Top),
            Icon(Icons.Floatie, 280).With(new Bobbing { Reach = new(0, 6), Degrees = 5 }),
            Icon(Icons.Heart, 136).Centre(96, -56).Tilted(-12).With(new UIScalingAnimation { duration = 0.45f })
        );

    // The icon hangs on the label, so that both are hidden together.
    private static RectNode Coins(out Label coins) =>
        SmallPrint(out coins, 44).AtMost(600).With(Icon(Icons.Coin, 72).Pin(Alignment.Left, x: -48));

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
