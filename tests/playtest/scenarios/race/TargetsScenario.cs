using DariVor.Content.Targets;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>
/// The pieces of a target game, which no mode uses, set up along a jump: the racer flies through the gate, which
/// counts a multiplier, and the meter follows its height. Nothing in the game collects a coin target or reads a
/// target's score, so they only stand here to be seen.
/// </summary>
public sealed class TargetsScenario : Scenario
{
    public override string Name => "targets";

    public override void Play(Playtest game)
    {
        game.StartRace();
        var meter = TargetModels.HeightMeter();
        new RectNode("Meter").With(new Canvas { SortOrder = 100 }, meter.Node).Spawn();
        game.Frames(2);
        Scenes.Register("Targets", _ => { });
        Scenes.Load("Targets");

        var pilot = new Autopilot(game);
        pilot.RideFor(2);
        pilot.JumpTheRim();
        // In the alternate flight the finger stays down, or the racer would drop under the gate.
        if (!ABTestLoader.Instance.miscImprovementsConfig.ActivateAlternateFlight)
            pilot.LetGo();
        game.WaitUntil(() => PlayerController.Instance.ControlEnabled);
        game.Frames(2);
        var heading = Quaternion.LookRotation(Racer.rb.Velocity with { Y = 0 });
        var gate = TargetModels.MultiplierGate.Instantiate(Ahead(10, -0.5f), heading);
        var coin = TargetModels.Coin.Instantiate(Ahead(24, 4), heading);
        var target = TargetModels.Target.Instantiate(Ahead(50, -12), heading);
        game.Frames(2);
        game.Shot("ahead");
        Assert.InRange(meter.caret.AnchoredPosition.Y, -360, -1);

        game.WaitForText("Coins x2");
        game.Seconds(0.35f);
        game.Shot("through-the-gate");
        Assert.Equal(0, gate.Node.LocalScale.X);
        Assert.True(coin.Exists() && target.Exists());

        Vector3 Ahead(float distance, float height) =>
            Racer.GetCurrentPosition() + heading * new Vector3(0, height, distance);
    }
}
