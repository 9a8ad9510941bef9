/*
 * Builds the interface for skip tokens: a counter overlay, an introductory popup and the manager
 * added beside them. Install is the entry point and the two private methods each return a finished
 * view. Inner nodes and buttons are captured through out variables while the layout is built, then
 * assigned to the component that drives them.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Core;

public static class SkipTokenViews
{
    public static void Install(UIRoot ui)
    {
        ui.AddOverlay(Gateway(), UILayer.SkipTokenCounter);
        ui.Add(IntroPopup());
        ui.Scene.AddManager(new SkipItsIntroManager());
    }

    /// <summary>
    /// Only the inner counter starts inactive. The layer around it, which carries SkipItsManager,
    /// is left active, and the manager holds the counter to show it.
    /// </summary>
    private static RectNode Gateway() =>
        Layer(nameof(SkipItsManager), Amount(Icons.SkipToken, out _, 72, "-1").Centre().As(out var counter).Inactive())
            .With(new SkipItsManager { SkipItCountDownObject = counter });

    private static SkipItsIntroPopup IntroPopup()
    {
        var layout = Popup(
            "SKIP_ITS_INTRO_TITLE",
            out var frame,
            Stack(
                760,
                400,
                Rays(620),
                Icon(Icons.SkipToken, 360).With(new Bobbing { Reach = new(0, 10), Degrees = 5 })
            ),
            Row(24, Icon(Icons.Video, 104), Icon(Icons.FastForward, 72), Icon(Icons.Gift, 104)),
            SmallPrint("SKIP_ITS_INTRO_TEXT", 42).Wrapped(720),
            Label(out var gift, 56).Tinted(Tone.Gold.Top).AtMost(720),
            Button("SKIP_ITS_INTRO_CLAIM", Tone.Green, out var claim)
        );

        // Behind the window, where it leaves the text readable.
        frame.Behind.With(
            UIEffects.ConfettiCannons().As(out var cannons).Inactive(),
            UIEffects.ConfettiRain().As(out var rain).Inactive()
        );
        // The confetti nodes must be captured above before this initialiser can refer to them.
        return layout.View(
            new SkipItsIntroPopup
            {
                Popup = frame.Window,
                Transition = Transitions.Popup,
                GetFreeSkipItButton = claim,
                CloseButton = frame.Close,
                GiftText = gift,
                FxConfettiBotObject = cannons,
                FxConfettiTopObject = rain,
            }
        );
    }
}
