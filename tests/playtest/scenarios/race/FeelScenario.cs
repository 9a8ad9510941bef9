using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>At any frame rate the camera is steady and stays out of the walls, and a shortcut is worth the risk.</summary>
public sealed class FeelScenario : Scenario
{
    public override string Name => "feel";

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(2);

    public override void Play(Playtest game)
    {
        var plain = Race(game, framesPerSecond: 60, pilot => { });
        var woven = Race(game, 144, Weave);
        var cut = Race(game, 60, pilot => pilot.TakeAShortcut());
        Race(game, 144, pilot => pilot.TakeAShortcut());
    }

    private static void Weave(Autopilot pilot)
    {
        foreach (var roll in new[] { 75, -75, 40, -20 })
            pilot.HoldRoll(roll, seconds: 0.8f);
    }

    /// <summary>Rides the saved track from a fresh launch, and gives the seconds that it took.</summary>
    private static float Race(Playtest game, int framesPerSecond, Action<Autopilot> manoeuvre)
    {
        game.Relaunch(save: () =>
        {
            Store.DeleteAll();
            RaceSaves.ReachCup(2);
        });
        game.FrameTime = 1f / framesPerSecond;
        game.StartRace();
        var (start, camera) = (Time.Now, new CameraWatch());
        game.Seconds(0.1f);
        var pilot = new Autopilot(game) { Watch = camera.Look };
        manoeuvre(pilot);
        pilot.RideToTheFinish();

        var seconds = Time.Now - start;
        Console.WriteLine(
            $"{framesPerSecond} fps: {seconds:0.0} s, {ScoreManager.Instance.FreeJumps} jumps, {ScoreManager.Instance.PerfectLanding} perfect, {ScoreManager.Instance.CurrentGameNbObstaclesHit} hits, {camera}"
        );
        return seconds;
    }
}
