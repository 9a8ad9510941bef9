/*
 * Builds the canvas as one tree of nodes and hands its pieces to a VictoryScreenReworkCanvasSetup,
 * which holds them by field. Build lays out an inactive sheet with place ribbons, the coin sum, a
 * gold bar between two icons and two buttons, catching each needed part in an out variable on the
 * way. The two buttons are wired here and end in the same ScoreManager call, while the setup
 * component receives the rest as references.
 */
using DariVor.Content.Opponents;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>The result canvas of races without rounds. No mode shows it at present.</summary>
public static class VictoryCanvas
{
    private const int SliderSteps = 5;
    /// <summary>
    /// Sizes the bar and also spaces the bursts along it, so a change here moves both together.
    /// </summary>
    private const float SliderWidth = 640;

    public static RectNode Build()
    {
        // All four start inactive and share one spot, so two switched on together would overlap.
        // The array's order is what the setup receives: index 0 is "1st", and index 3 is the
        // ribbon without text.
        RectNode[] banners =
        [
            .. new[] { "1st", "2nd", "3rd", "" }.Select(place => Ribbon(Raw(place)).Top(240).Inactive()),
        ];
        // One burst at the end of each fifth of the bar, measured from its left edge: 1 * 640 / 5
        // = 128, then 256, 384, 512 and 640. The range starts at 1, so none sits at the bar's
        // empty end.
        RectNode[] bursts =
        [
            .. Enumerable
                .Range(1, SliderSteps)
                .Select(step =>
                    UIEffects
                        .StarBurst(Tone.Gold.Top)
                        .OnDemand(out _)
                        .Pin(Alignment.Left, step * SliderWidth / SliderSteps)
                ),
        ];
        var sheet = Layer(
                "Sheet",
                [
                    Dimmer(),
                    .. banners,
                    Column(
                            16,
                            Amount(Icons.Coin, out var total, 120),
                            Row(
                                16,
                                Label(out var info),
                                Popping(Icon(Icons.Coin, 64)).As(out var coin),
                                Popping(Label(out var bonus))
                            )
                        )
                        .Centre(y: 200)
                        .As(out var coins),
                    Bar(out var slider, Tone.Gold, SliderWidth)
                        .With(
                            Layer("Bursts", bursts).As(out var burstParent),
                            Icon(out var current, 128).Pin(Alignment.Left, -80),
                            Icon(out var next, 128).Pin(Alignment.Right, 80)
                        ),
                    PriceButton(Icons.Coin, Tone.Gold, out var doubleCoins, out var doubled, "ROUND_DOUBLE")
                        .Bottom(400),
                    Button("ROUND_NEXT", Tone.Green, out var collect).Bottom(220),
                    Layer(
                            "Older layout",
                            Icon(out var oldCurrent),
                            Icon(out var oldNext),
                            Layer("New zone").As(out var newZone)
                        )
                        .Inactive()
                        .As(out var older),
                ]
            )
            .Inactive();
        // ScoreManager.Instance is read at the click, not while the canvas is built, so the
        // manager need not exist yet when Build runs.
        collect.Clicked += () => ScoreManager.Instance.FinishCollectClicked(1);
        // The callback passes 2 only if the video was earned and 1 otherwise, the same value as
        // the plain button, so an unearned video still finishes the collection.
        doubleCoins.Clicked += () =>
            Palvex.ShowRewardedVideo(
                earned => ScoreManager.Instance.FinishCollectClicked(earned ? 2 : 1),
                "double_reward"
            );
        // The component sits on the outer layer, which Build leaves active, while the sheet it
        // refers to starts inactive. The particle systems are taken from the bursts in order, left
        // to right.
        return Layer(nameof(VictoryCanvas), sheet)
            .With(
                new Canvas { SortOrder = (int)UILayer.Popups },
                new VictoryScreenReworkCanvasSetup
                {
                    VSRCanvas = sheet,
                    _newCurrentEnvIcon = current,
                    _newNextEnvIcon = next,
                    _oldCurrentEnvIcon = oldCurrent,
                    _oldNextEnvIcon = oldNext,
                    OlderPanels = [older],
                    newZonePopUp = newZone,
                    flags = [.. Flags.All.Select(country => country.Flag)],
                    newRacerIcons = ProfilePictures.All,
                    _Slider = slider,
                    _Cointext = older,
                    _ButtonDoubleCoin = doubleCoins.Node,
                    _ButtonContiune = collect.Node,
                    animatedCoins = coins,
                    _sliderParticlesParent = burstParent,
                    _sliderParticles = [.. bursts.Select(burst => burst.Require<ParticleSystem>())],
                    _banners = banners,
                    _MultipliedMoney = doubled,
                    totalCoin = total,
                    infoText = info,
                    infoTextCoinAmount = bonus,
                    infoTextCoinImage = coin,
                }
            );
    }

    /// <summary>
    /// Only attaches the punch animation and its regulator; nothing is played here.
    /// </summary>
    private static RectNode Popping(RectNode part) =>
        part.With(
            new TweenAnimation { Play = node => node.PunchScale(new(0.4f), 0.3f, vibrato: 4) },
            new AnimationRegulator()
        );
}
