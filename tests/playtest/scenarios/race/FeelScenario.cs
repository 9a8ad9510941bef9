using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>At any frame rate the camera is steady and stays out of the walls, and a shortcut is worth the risk.</summary>
public sealed class FeelScenario : Scenario
{
    // A camera that stands still for one step at cruising speed jolts by 25.
    private const float WorstJolt = 15;
    private const float CruisingSpeed = 25;
    private const float WorthwhileSeconds = 2;

    public override string Name => "feel";

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        // The classic rubber banding, which comes without the smart bots, speeds up a player who trails.
        var shortest = FeatureManager.Configuration.SmartBots ? 40 : 35;
        foreach (var framesPerSecond in new[] { 60, 144 })
        {
            game.FrameTime = 1f / framesPerSecond;
            Assert.InRange(Race(game, cup: 2, Weave), shortest, 60);
            Race(game, cup: 1, Cut);
        }

        // Downward and cut tubes have poses of their own.
        game.FrameTime = 1f / 60;
        Race(game, cup: 3, Weave);
        Race(game, cup: 4, Weave);
    }

    private static void Weave(Autopilot pilot)
    {
        foreach (var roll in new[] { 60, -60, 40, -20 })
            pilot.HoldRoll(roll, () => !Racer.IsOnTube || MathF.Abs(Roll - roll) < 1);
    }

    private static void Cut(Autopilot pilot)
    {
        var (jumpedAt, jumpedFrom) = (0f, 0f);
        PlayerController.Instance.Jumped += () => (jumpedAt, jumpedFrom) = (Time.Now, Distance);
        pilot.TakeAShortcut();
        var saved = (Distance - jumpedFrom) / CruisingSpeed - (Time.Now - jumpedAt);
        Console.WriteLine($"A shortcut from {jumpedFrom:0} to {Distance:0} saved {saved:0.0} s.");
        Assert.True(saved > WorthwhileSeconds, "The shortcut did not pay.");
    }

    /// <summary>Rides a race from a fresh save, and gives the seconds that it took.</summary>
    private static float Race(Playtest game, int cup, Action<Autopilot> manoeuvre)
    {
        game.RelaunchAtCup(cup);
        game.StartRace();
        var (start, camera) = (Time.Now, new CameraWatch());
        var pilot = new Autopilot(game) { Watch = camera.Look };
        manoeuvre(pilot);
        pilot.RideToTheFinish();

        var seconds = Time.Now - start;
        Console.WriteLine($"Cup {cup}, {1 / game.FrameTime:0} fps, {seconds:0.0} s: {camera}");
        Assert.Equal(0, camera.FramesInAWall);
        Assert.True(camera.Stray < 1, "The racer left the picture.");
        Assert.True(camera.Jolt < WorstJolt, "The camera juddered.");
        return seconds;
    }
}
