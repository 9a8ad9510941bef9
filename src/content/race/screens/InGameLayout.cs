/*
 * Lays out the display shown while the race runs and binds its parts to an InGameScreen. Build
 * stacks the back button, progress bar, place, power-up roulette, endless display, key counter and
 * two kill counters in one layer, then passes the references caught on the way to the view. The
 * helpers make the place badges and the kill counters.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>The race's display stays in the sky: the top fifth of the screen, and the edges just beneath.</summary>
public static class InGameLayout
{
    /// <summary>From the top of the screen to the first counter on either edge.</summary>
    public const float FirstCounterTop = 216;

    /// <summary>The same to the second.</summary>
    public const float SecondCounterTop = 368;

    private const float PlaceSize = 148;

    /// <summary>
    /// The pop-up is only referenced, not added to this layer: RaceScreensInstaller shares one
    /// instance among several screens and adds it to the UI itself.
    /// </summary>
    public static InGameScreen Build(QualificationPopUp qualification)
    {
        var progress = RaceProgressBar.Build(752, showLeader: true);
        // Kept in order of place, so index 0 is first place. They lie in the same stack as the
        // plain place label, and that stack is also what the roulette is given.
        RectNode[] badges = [Badge(1, Tone.Gold), Badge(2, Tone.Silver), Badge(3, Tone.Bronze)];
        return Layer(
                "InGame",
                BackButton(out var back).TopLeft(Margin - 16, 40),
                progress.RectNode.Top(56),
                Stack(360, 168, [Label(out var place, PlaceSize), .. badges]).Named("Place").Top(224).As(out var rank),
                Opponents.PowerUpRoulette.Build(rank, out var powerUp),
                Endless.EndlessHud.Build(out var endless, withBest: false).Top(40),
                Shop.KeyWidgets.InRace(SecondCounterTop, out var keys),
                KillCounter(forCups: false, out var dinosaurKills),
                KillCounter(forCups: true, out var kills)
            )
            .View(
                new InGameScreen
                {
                    backButton = back,
                    playerProgress = progress,
                    playerPosText = place,
                    ranks = badges,
                    powerUpView = powerUp,
                    endlessModeHUD = endless,
                    killCountPopUp = dinosaurKills,
                    killCountPopUpElimination = kills,
                    qualificationPopUp = qualification,
                    chestRoomKeysPopUp = keys,
                }
            );
    }

    /// <summary>
    /// The size tag stays open to the end of the text, so it shrinks just the postfix: the number
    /// is 148 + 16 = 164 high and the postfix half of that, 82.
    /// </summary>
    private static RectNode Badge(int place, Tone metal) =>
        Stack(
            0,
            0,
            Rays(340, metal.Top.WithAlpha(0.7f)),
            Label(Raw($"{place}<size=50%>{GameManager.GetOrdinalPostfix(place)}"), PlaceSize + 16).Tinted(metal.Top)
        );

    /// <summary>
    /// Both counters take the same spot, 216 + 16 = 232 from the top, and differ only in the flag
    /// set from forCups.
    /// </summary>
    private static RectNode KillCounter(bool forCups, out KillCountPopUp counter)
    {
        const float Width = 208;
        // An empty stack that only marks the resting place; it must keep the same offsets as the
        // pill below.
        var shown = Stack(Width, 100).TopRight(Margin - 16, FirstCounterTop + 16);
        // Against the edge, as the counters on the left: the slide in never shows the pill cut by the frame.
        var away = Stack(Width, 100).TopRight(0, FirstCounterTop + 16);
        var pill = Pill(Icons.KnockOut, out var count, Width).TopRight(Margin - 16, FirstCounterTop + 16);
        counter = pill.View(
            new KillCountPopUp
            {
                Transition = Transitions.SidePanel,
                inPosition = shown,
                outPosition = away,
                killCountText = count,
                isEliminationRaceEnabled = forCups,
            }
        );
        // The two markers share the pill's parent, so their positions are measured in the same
        // space as the pill's.
        return Layer("Kills", shown, away, pill);
    }
}
