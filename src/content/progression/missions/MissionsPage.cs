using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

public static class MissionsPage
{
    // TODO(missions): lay the page out.
    public static MissionsScreen Build() =>
        Page("MISSIONS", Tone.Blue, Rays(900), Icon(Icons.Missions, 420))
            .View(new MissionsScreen { Transition = Transitions.Slide });
}
