using DariVor.Features.Upgrades;

namespace DariVor.Playtesting;

/// <summary>Shows the speed lines, which only a glide level from an old save brings out, once the racer goes fast.</summary>
public sealed class SpeedLinesScenario : Scenario
{
    /// <summary>The emission that only a speed well past the racer's own gives.</summary>
    private const float Dense = 100;

    public override string Name => "speed-lines";

    private static float Emission => UpgradeEffectControl.Instance._speedFx?.RateOverTime ?? 0;

    public override void Play(Playtest game)
    {
        game.Relaunch(save: () => Store.Set(UpgradeConst.KEY_GLIDE, 20));
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.RideFor(3);
        Assert.True(Emission < Dense, $"The lines are dense at the racer's own speed: {Emission}.");

        // Boosts and landings, taken as the pilot rides well, carry the racer past that speed.
        pilot.RideUntil(() => Emission > Dense, goal: "dense speed lines");
        game.Seconds(0.2f);
        game.Shot("fast");
    }
}
