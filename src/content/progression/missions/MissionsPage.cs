/*
 * Builds the missions screen: a reward track on top and three mission slots below it. Build makes
 * the layer for flying medals first, passes it to Track, and lays it over the finished column.
 * Track, Bubble and Slot each lay out their nodes, catch the ones that change through out
 * variables, and hand them to a view component. Those components are what the screen drives
 * afterwards, so a node moved to another group here changes what is shown or hidden with it.
 */
using DariVor.Common.Animation;
using DariVor.Common.Utils;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

public static class MissionsPage
{
    /// <summary>
    /// Half of this, 184, is the distance from the card's middle to its edges, from which the Y
    /// values on the track can be checked.
    /// </summary>
    private const float TrackHeight = 368;
    /// <summary>
    /// Sets the spread of the step dots and the place of the medal as well as the bar's length.
    /// </summary>
    private const float BarWidth = 780;
    /// <summary>
    /// Measured up from the card's middle, so the bar runs below it. The goal labels in Bubble do
    /// not use this value and have to be moved by hand along with it.
    /// </summary>
    private const float BarY = -84;
    private const float RowHeight = 264;

    public static MissionsScreen Build()
    {
        var flights = Layer("Flying medals");
        // An array rather than a lazy query, because it is read twice: the column shows the same
        // rows that the screen's view drives.
        MissionsView[] rows = [Slot(Tone.Green), Slot(Tone.Orange), Slot(Tone.Pink)];
        return Page(
                "MISSIONS",
                Tone.Teal,
                Column(32, [Track(flights), .. rows.Select(row => row.RectNode)]).Top().ShrunkByBanner(0.92f)
            )
            .With(flights)
            .View(new MissionsScreen { Transition = Transitions.Slide, _missionsViews = rows });
    }

    private static RectNode Track(Node flights)
    {
        MissionsRewardBubble[] bubbles =
        [
            Bubble(MissionsRewardType.Coins, Icons.CoinStack),
            Bubble(MissionsRewardType.Gems, Icons.GemPile),
            Bubble(MissionsRewardType.CardPack, Icons.CardPack),
        ];
        // Nine dots at the inner tenths of the bar, drawn in by 10 at either end: step 1 gives 760
        // * (0.1 - 0.5) = -304, step 5 gives 0 and step 9 gives 304. The query is lazy, so reading
        // it twice would make the icons twice.
        var halfSteps = Enumerable
            .Range(1, 9)
            .Select(step =>
                Icon(Skins.Disc, 12)
                    .Tinted(Palette.White.WithAlpha(0.5f))
                    .Centre(x: (BarWidth - 20) * (step / 10f - 0.5f))
            );
        // The medal is centred on the bar's left end, at x = -390, and comes after the bar so that
        // it covers that end. The confetti comes last, over everything else.
        return Card(
                Tone.Navy,
                ContentWidth,
                TrackHeight,
                [
                    FilledBar(out var fill, Tone.Gold, BarWidth)
                        .With(Layer("Steps", halfSteps).As(out var dots))
                        .Centre(y: BarY)
                        .As(out var bar),
                    .. bubbles.Select(bubble => bubble.RectNode),
                    Stack(112, 112, Icon(Icons.Medal, 128).Centre(y: 20), Label(out var count, 44))
                        .Centre(-BarWidth / 2, BarY)
                        .As(out var medal),
                    UIEffects.Confetti().OnDemand(out var confetti),
                ]
            )
            .With(
                new MissionsRewardView
                {
                    _missionsRewardBubbles = bubbles,
                    _progressBarGroup = bar,
                    _fillBar = fill,
                    _medal = medal,
                    _medelsCount = count,
                    _rewarStepsDots = dots,
                    _overlayLayer = flights,
                    _confettis = confetti,
                }
            );
    }

    /// <summary>
    /// Sets only the height, so all bubbles start at the card's middle. The goal label ends up at
    /// 68 - 208 = -140 on the card, 56 below the middle of the bar.
    /// </summary>
    private static MissionsRewardBubble Bubble(MissionsRewardType type, Sprite reward)
    {
        // Kept apart from the tick and the goal, so that floating, shining and greying touch the
        // reward alone.
        var tile = Card(
            Tone.Violet,
            168,
            176,
            Icon(reward, 128).Centre(y: 12).As(out var icon),
            Label(out var amount, 44).Bottom(4)
        );
        var bubble = Stack(
                168,
                176,
                tile,
                Icon(Icons.Tick, 96).As(out var tick),
                Label(out var goal, 36).Centre(y: -208)
            )
            .Centre(y: 68);
        // Floating and Shine start disabled; with PlayOnEnable, the shine plays as soon as it is
        // enabled.
        return bubble.Add(
            new MissionsRewardBubble
            {
                MissionRewardType = type,
                _rewardIcon = icon,
                _checkMark = tick,
                _rewardCountText = amount,
                GoalText = goal,
                Floating = tile.Add(
                    new UIFloatingAnimation { axis = UIFloatingAnimation.FloatAxis.Y, Enabled = false }
                ),
                Shine = tile.Add(new ShineEffect { PlayOnEnable = true, Enabled = false }),
                Grayscale = bubble.Add(new Grayscale { roots = [tile] }),
            }
        );
    }

    /// <param name="tone">Tells the difficulty.</param>
    private static MissionsView Slot(Tone tone)
    {
        // The groups overlap, so the view has to choose among them. Active and complete fill the
        // same spot under the title, and each goes with common; closed brings its own icon and
        // texts to the places where common has its own, so it stands alone. Within closed, the
        // video and gem buttons also share one place, so only one of them can show at a time.
        var row = Panel(
            ContentWidth,
            RowHeight,
            Layer(
                    "Mission",
                    Card(tone, 192, 200, Icon(out var icon, 144).Centre(y: 6)).Left(32, y: 4),
                    SmallPrint(out var title, 42).Wrapped(520).Sized(520, 112).Aligned(Alignment.Left).TopLeft(248, 24),
                    Icon(out var medal, 144, Icons.Medal).Right(40, y: 20),
                    Label(out var medals, 60).Sized(96, 72).Right(32, y: -52)
                )
                .As(out var common),
            FilledBar(out var fill, Tone.Green, 520, 64)
                .With(Label(out var progress, 38))
                .BottomLeft(248, 48)
                .As(out var active),
            Button("MISSION_CLAIM", Tone.Green, out var claim, width: 520, height: 104)
                .BottomLeft(248, 28)
                .As(out var complete),
            Layer(
                    "Closed",
                    Icon(Icons.Clock, 144).Left(48, y: 4),
                    SmallPrint("MISSION_NEXT_IN", 40).Sized(340, 56).Aligned(Alignment.Left).TopLeft(216, 56),
                    Label(out var timer, 56).Sized(320, 80).Aligned(Alignment.Left).TopLeft(216, 112),
                    VideoButton("MISSION_UNLOCK", "unlock_mission", out var video, 376, 136).Right(40, y: 4),
                    PriceButton(Icons.Gem, Tone.Pink, out var gems, out var price, "MISSION_UNLOCK", 376, 152)
                        .Right(40, y: 4)
                )
                .As(out var closed)
        );
        // The view and the shine sit on the row itself, outside the groups, so hiding a group
        // leaves them running. The shine does not loop: it marks a single unlocking.
        return row.Add(
            new MissionsView
            {
                CommunGroup = common,
                EmptyGroup = closed,
                ActiveGroup = active,
                CompleteGroup = complete,
                ClaimButton = claim,
                Icon = icon,
                Medal = medal,
                ProgressBarFill = fill,
                Title = title,
                ProgressText = progress,
                RewardAmountText = medals,
                RVUnlockButton = video,
                GemsUnlockButton = gems,
                gemReviveCostText = price,
                CountDownTimerText = timer,
                unlockMissionShine = row.Add(new ShineEffect { Loop = false }),
            }
        );
    }
}
