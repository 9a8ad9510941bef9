using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Opponents;

public static class PowerUpsPage
{
    // TODO(powerups): lay the page out.
    public static PowerUpsScreen Build() =>
        Page("POWERUPS", Tone.Teal, Rays(900), Icon(Icons.PowerUps, 420))
            .View(new PowerUpsScreen { Transition = Transitions.Slide });
}
