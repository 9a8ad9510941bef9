using DariVor.Features.Upgrades;

namespace DariVor.Playtesting;

/// <summary>Shows the speed lines, which only a glide level from an old save brings out.</summary>
public sealed class SpeedLinesScenario : Scenario
{
    public override string Name => "speed-lines";

    public override void Play(Playtest game)
    {
        game.Relaunch(save: () => Store.Set(UpgradeConst.KEY_GLIDE, 20));
        game.StartRace();
        game.Seconds(3);
        PlayerController.Instance.characterController.SetDifficultySpeed(20);
        game.WaitUntil(() => UpgradeEffectControl.Instance._speedFx?.RateOverTime > 100);
        game.Seconds(0.2f);
        game.Shot("fast");
    }
}
