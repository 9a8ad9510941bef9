/*
 * Builds the two sheets that the scene's progress view receives as templates, one for every
 * floor's label and one for a rank's badge. Each method lays out a widget stack, catches the
 * changing parts through out variables, has InWorld shrink the stack to world size, and hands
 * those parts to the view added on the node.
 */
using DariVor.Features.Leagues;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

// What the tower stamps on each of its decks as it is built up: the label with the experience and the prize, and at
// each rank the badge.
public static partial class TowerScene
{
    private static LeaguesStepView FloorLabel()
    {
        // InWorld scales the sheet by LabelScale, so a world offset is divided by it first: -20.5
        // / 0.046 is about -446 units, which lands back on the bar. The labels' parent stands at x
        // = 0, hence the full BarX and BadgeX here.
        var sheet = Stack(
            0,
            0,
            Icon(Skins.Disc, 76).Tinted(Palette.Ink).Centre(BarX / LabelScale),
            Icon(Skins.Disc, 60).Centre(BarX / LabelScale),
            Icon(Icons.Experience, 52).Centre(BarX / LabelScale),
            Pill(Icons.Experience, out var xp, 280).Scaled(0.9f).Centre(0, -20),
            Card(
                    Tone.Navy,
                    250,
                    92,
                    Row(8, Icon(out var icon, 68), Label(out var amount, 48)).Centre(0, 4),
                    Icon(Icons.Tick, 104).Centre(0, 8).As(out var claimed)
                )
                .Centre(BadgeX / LabelScale, -90)
                .As(out var reward)
        );
        return InWorld("Label", sheet)
            .Add(
                new LeaguesStepView
                {
                    _totalXpRequired = xp,
                    _rewardContainer = reward,
                    _rewardClaimedView = claimed,
                    _rewardValue = amount,
                    _rewardImage = icon,
                }
            );
    }

    private static LeaguesRankView RankBadge()
    {
        // Centred on 0, as the badges' parent already stands at BadgeX.
        var sheet = Stack(
            0,
            0,
            Rays(520, Palette.White.WithAlpha(0.8f)).Centre(0, 70).As(out var halo),
            Icon(out var badge, 300).Centre(0, 70).With(new ShineEffect(), out var shine),
            Card(
                    Tone.Navy,
                    340,
                    136,
                    Label(out var title, 42).Sized(296, 56).Top(12),
                    Label(out var share, 30).Sized(296, 40).Bottom(26)
                )
                .Centre(0, -140)
        );
        // Order 1 draws the badge over the floor labels, which have 0, and under the player's tag,
        // which has 2.
        return InWorld("Badge", sheet, order: 1)
            .Add(
                new LeaguesRankView
                {
                    _rankImage = badge,
                    _shiny = shine,
                    _rankTitle = title,
                    PercentageText = share,
                    Halo = halo,
                }
            );
    }
}
