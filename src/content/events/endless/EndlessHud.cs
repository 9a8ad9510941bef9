/*
 * Builds the distance card of the endless mode and wires its parts into an EndlessModeHUD. The
 * component comes back through hud, while the node is returned for the caller to place. The badge
 * starts inactive, and the component holds the reference by which to show it.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Endless;

public static class EndlessHud
{
    /// <param name="hud">Shows the distance, and a badge once it is a record.</param>
    /// <param name="withBest">Adds the record itself, for the screens that ask for it.</param>
    public static RectNode Build(out EndlessModeHUD hud, bool withBest)
    {
        // Stays null unless withBest is set. BestScoreText is then null too, and code that reads
        // it must allow for that.
        Label? best = null;
        var block = Stack(
                560,
                200,
                Card(
                        Tone.Violet,
                        520,
                        136,
                        Icon(Icons.Endless, 104).Left(24, y: 6),
                        Label(out var current, 76).Sized(360, 104).Right(24, y: 6)
                    )
                    .Top()
                    .As(out var pill),
                Tag("ENDLESS_NEW_BEST", Tone.Gold).Bottom(16).Tilted(-3).Inactive().As(out var badge)
            )
            .Named("EndlessHUD");
        if (withBest)
            block.With(Label(out best, 48).With(Icon(Icons.Trophy, 64).Pin(Alignment.Left, x: -44)).Bottom(-8));
        return block.With(
            new EndlessModeHUD
            {
                Pill = pill,
                CurrentScoreText = current,
                BestScoreText = best,
                NewHighScoreBadge = badge,
            },
            out hud
        );
    }
}
