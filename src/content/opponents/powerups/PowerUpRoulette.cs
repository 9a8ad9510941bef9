/*
 * Builds the dial that shows a power-up being drawn, with its progress bar, and wires it to a
 * PowerUpView. Build makes the parts from the inside out, catching each one the view must reach in
 * an out variable, and hands them over at the end along with one icon for each kind of power-up.
 * The view sits on the outer node and the dial in an inactive group beneath it. The rank node is
 * passed on to the view but not placed here, so the caller must put it in the tree.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Opponents;

public static class PowerUpRoulette
{
    /// <summary>
    /// Shared by the violet and the navy disc, so the navy one covers the other exactly once it is
    /// on.
    /// </summary>
    private const float Dial = 192;

    // The screen puts the view's origin a little below the place, which the dial is to cover.
    private const float DialRise = 72;

    /// <param name="rank">What the view replaces while it is shown.</param>
    public static RectNode Build(Node rank, out PowerUpView view)
    {
        // Bar and dice share one spot under the dial: half of 192 plus 28 puts both 124 below its
        // centre.
        var bar = FilledBar(out var fill, Tone.Green, 280, 48);
        var progress = bar.View(new ProgressBarView { fillBar = fill, progressBarGroup = bar });
        return Stack(
                0,
                0,
                Stack(
                        0,
                        0,
                        Surface(Skins.RoundButton(Tone.Violet), Dial, Dial),
                        Stack(0, 0, Rays(460, Tone.Gold.Top), Surface(Skins.RoundButton(Tone.Navy), Dial, Dial))
                            .As(out var settled),
                        Icon(out var icon, 144).Centre(0, 6),
                        bar.Centre(0, -Dial / 2 - 28),
                        Icon(Icons.Dice, 72).Centre(0, -Dial / 2 - 28).As(out var undecided)
                    )
                    .Centre(0, DialRise)
                    .Inactive()
                    .As(out var group)
            )
            .Named("PowerUp")
            .Top(400)
            .With(
                new PowerUpView
                {
                    _viewGroup = group,
                    _rankGroup = rank,
                    _powerUpBg = settled,
                    _lockObject = undecided,
                    _powerUpIcon = icon,
                    _progressBarView = progress,
                    _powerUpSprites =
                    [
                        .. PowerUpsManager.Kinds.Select(type => new PowerUpView.PowerUpSprite(
                            type,
                            PowerUpIcons.Of(type)
                        )),
                    ],
                    _scaleUpDuration = 0.1f,
                    _scaleDownDuration = 0.1f,
                },
                out view
            );
    }
}
