using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Opponents;

public static class PowerUpsV2Page
{
    // TODO(powerups): lay the page out.
    public static PowerUpsUIV2Screen Build() =>
        Page("POWERUPS", Tone.Teal, Rays(900), Icon(Icons.PowerUps, 420))
            .View(new PowerUpsUIV2Screen { Transition = Transitions.Slide });
}
