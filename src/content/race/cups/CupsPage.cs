using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

public static class CupsPage
{
    // TODO(elimination): lay the page out.
    public static CupScreen Build() =>
        Page("CUPS", Tone.Violet, Rays(900), Icon(Icons.Cups, 420))
            .View(new CupScreen { Transition = Transitions.Slide });
}
