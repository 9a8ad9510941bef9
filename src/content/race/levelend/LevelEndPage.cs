/*
 * Lays out the end of a race as one stack of layers: a verdict each for victory and defeat, the
 * podium, the ranking, and over them the cup's card, the tally and the buttons. Build makes every
 * panel at once, in overlapping places, and hands them to the LevelEndScreen as separate objects.
 * Later children are drawn over earlier ones, so the order of the arguments decides what covers
 * what. Verdict makes the two banners, which share their look and their pop.
 */
using DariVor.Content.Events;
using DariVor.Content.UI;
using DariVor.Features.LevelEnd;
using static DariVor.Content.Kit.Widgets;
using static DariVor.Content.Race.TallyWidgets;

namespace DariVor.Content.Race;

public static class LevelEndPage
{
    /// <summary>
    /// Goes to the double-coins button; the continue and claim buttons pass no width and keep the
    /// default of Button.
    /// </summary>
    private const float ButtonWidth = 560;
    /// <summary>
    /// From the screen's top to the first row. The board starts 32 higher, at 320, which is the
    /// upper half of the 64 that RankingHeight adds.
    /// </summary>
    private const float RowsTop = 352;
    /// <summary>
    /// From the top of one row to the top of the next: the five rows start at 352, 500, 648, 796
    /// and 944. RankingHeight counts four of these and one line, so a sixth row needs its 4 raised
    /// too, or it would run off the board.
    /// </summary>
    private const float RowPitch = 148;

    /// <summary>The five rows of a defeat, and a margin of 32 round them.</summary>
    private const float RankingHeight = 4 * RowPitch + RankWidgets.LineHeight + 64;

    /// <summary>Under the podium's steps, with a gap of 8 between the plates.</summary>
    private const float PlateSpacing = RankWidgets.PlateWidth + 8;

    /// <summary>
    /// The widgets come out through out variables while the tree is built, and the LevelEndScreen
    /// made at the end takes them from there. The continue button starts with an empty label, which
    /// the screen gets as continueButtonText. Podium.Build is passed on without being called here.
    /// </summary>
    public static LevelEndScreen Build()
    {
        // The order counts: the first plate stands in the middle, the second one PlateSpacing to
        // its left, the third as far to its right, and the screen gets them in this same order.
        LevelEndPlayerRankWidget[] plates = [RankWidgets.Plate(), RankWidgets.Plate(), RankWidgets.Plate()];
        // A row's index sets its height on the board, so the first stands at the top.
        LevelEndPlayerRankWidget[] rows = [.. Enumerable.Range(0, 5).Select(_ => RankWidgets.Line())];
        return Layer(
                "LevelEnd",
                Verdict("LEVEL_END_VICTORY", Tone.Green, Icons.Trophy).As(out var victory),
                Verdict("LEVEL_END_DEFEAT", Tone.Red, Icons.FinishFlag).As(out var defeat),
                Layer(
                        "Podium",
                        JurassicArt.Scenery(),
                        Rays(1300).Top(-40),
                        Icon(Sprite.FromTexture(Projection.Picture), 1040).Top(150),
                        // It rains on the winners, but behind the title and the plates, whose names it would hide.
                        UIEffects.ConfettiRain().As(out var confetti),
                        Ribbon("LEVEL_END_VICTORY", Tone.Green).Top(TopBarHeight - 8),
                        plates[0].RectNode.Top(972),
                        plates[1].RectNode.Top(972, -PlateSpacing),
                        plates[2].RectNode.Top(972, PlateSpacing)
                    )
                    .As(out var podium),
                Layer(
                        "Ranking",
                        JurassicArt.Scenery(hasHerd: true),
                        Ribbon("LEVEL_END_RANKING", Tone.Pink).Top(TopBarHeight - 8),
                        // The rows stand on a board, as the event's standings do, rather than float over the glade.
                        Surface(Skins.Card(Tone.Wood), ContentWidth, RankingHeight).Top(RowsTop - 32),
                        Layer("Rows", rows.Select((row, index) => row.RectNode.Top(RowsTop + index * RowPitch)))
                    )
                    .As(out var ranking),
                CupWidgets.CupHud(out var hud).Scaled(0.6f).TopRight(-80, 300),
                Stack(
                        0,
                        0,
                        TallyLine(52, out var line).Centre(y: 118),
                        TallyTotal(480, 144, 80, out var total).As(out var totalBox)
                    )
                    .Bottom(636),
                Stack(
                        0,
                        0,
                        DoubleCoinsButton(out var twice, out var doubled, ButtonWidth, 168, videoLeft: 36),
                        Button(Raw(""), Tone.Green, out var next).Out(out Label nextText).Named("Continue"),
                        Button("ROUND_CLAIM_PACK", Tone.Green, out var claim, Icons.CardPack)
                    )
                    .Bottom(288)
            )
            .View(
                new LevelEndScreen
                {
                    cupHud = hud,
                    topConfettiFxObject = confetti,
                    victoryPanelObject = victory,
                    defeatPanelObject = defeat,
                    podiumPanelObject = podium,
                    rankingPanelObject = ranking,
                    podium3DObject = new(Podium.Build),
                    topThreePlayerRankWidgets = plates,
                    defeatPlayerRanksWidgets = rows,
                    totalRewardObject = totalBox,
                    Tally = line.CountingInto(total),
                    continueButton = next,
                    continueButtonText = nextText,
                    claimCardPackButton = claim,
                    doubleRewardButton = twice,
                    doubleRewardAmount = doubled,
                }
            );
    }

    /// <summary>
    /// The card is 240 wider than the screen, 120 past each side, so that its ends stay out of
    /// sight when it is tilted. It comes last in the stack to cover the foot of the icon, which
    /// reaches down to 240 - 170 = 70 above the middle, while the card's top stands at 108. The
    /// stack has no size of its own, so everything is placed about one point, and the tween grows
    /// it from nothing, a little past full size and back, in 0.35 seconds.
    /// </summary>
    private static RectNode Verdict(Words words, Tone tone, Sprite icon) =>
        Stack(
                0,
                0,
                Rays(800).Centre(y: 240),
                Icon(icon, 340).Centre(y: 240),
                Card(tone, Screen.Width + 240, 216, Label(words, 120).Centre(y: 6)).Tilted(4)
            )
            // As high as a round's, for the race ends in the same pool under the same camera.
            .Centre(y: RoundResultPage.BannerY)
            .With(
                new TweenAnimation
                {
                    Play = node => node.TweenScale(1f, 0.35f).From(Vector3.Zero).SetEase(Ease.OutBack),
                },
                new AnimationRegulator()
            );
}
