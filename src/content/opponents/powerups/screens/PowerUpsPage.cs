using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Opponents;

public static class PowerUpsPage
{
    // TODO(powerups): lay the page out.
    public static PowerUpsScreen Build() =>
        Page("POWERUPS", Tone.Teal, Rays(900), Row(24, [.. PowerUpTables.FirstGenerationKinds.Select(UpgradeCard)]))
            .View(new PowerUpsScreen { Transition = Transitions.Slide });

    private static RectNode UpgradeCard(PowerUpType type) =>
        Icon(PowerUpIcons.Of(type), 200)
            .With(new PowerUpWidget { PowerUpType = type, powerUpData = PowerUpTables.FirstGeneration(type) });
}
