using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.UI;

public static class MainMenuPage
{
    // TODO(race): lay the page out.
    public static MainMenuScreen Build() =>
        Page("HOME", Tone.Blue, Rays(900), Icon(Icons.Home, 420))
            .View(new MainMenuScreen { Transition = Transitions.Slide });
}
