namespace DariVor.Playtesting;

/// <summary>A long endless run stays as small and as steady as a short one. Its full length is --minutes 20.</summary>
public sealed class EndlessMarathonScenario : Scenario
{
    private const int MostObjects = 1500;
    private const int MostFollowers = 20;
    private const long MostGrowthInBytes = 8 << 20;
    private const float WorstJolt = 15;

    /// <summary>Enough for a revive by gems, at their highest price, after every fall of the longest run.</summary>
    private const int Gems = 5000;

    /// <summary>Up to here a position is exact to a millimetre.</summary>
    private const float FurthestFromTheOrigin = 8000;

    public override string Name => "endless-marathon";

    private static EndlessModeManager Endless => EndlessModeManager.Instance;

    // Gems stay until the run ends, and are left out of the counts.
    private static int Objects => Count(Endless.Node);
    private static int Followers =>
        Endless.PathFollowers.Count(follower =>
            follower.Exists() && follower.Node.GetInParents<RaceGemController>() is null
        );

    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        (setup with { Save = () => RaceSaves.Hold(CurrencyType.Gems, Gems) }).AtCup(EndlessSteps.UnlockedAtCup) with
        {
            Minutes = 4,
        };

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        game.EnterEndlessMode();
        game.WaitForRaceStart();
        // A pilot that rides well seldom falls: one fall on purpose takes the run through a revive at least once.
        game.Fall();
        game.Revive();
        Assert.Equal(1, Autopilot.Racer.ReviveCount);
        long? settledBytes = null;
        for (var minute = 1; minute <= game.Setup.Minutes; minute++)
        {
            var jolt = RideAMinute(game);
            var (bytes, reach) = (
                GC.GetTotalMemory(forceFullCollection: true),
                Autopilot.Racer.GetCurrentPosition().Length()
            );
            settledBytes ??= bytes;
            Console.WriteLine(
                $"minute {minute}: {Autopilot.Distance:0} ridden, {reach:0} from the origin, {Autopilot.Racer.ReviveCount} revives, {Objects} objects, {Followers} followers, {bytes >> 10} kB, jolt {jolt:0.0}"
            );
            Assert.InRange(Objects, 1, MostObjects);
            Assert.InRange(Followers, 1, MostFollowers);
            Assert.True(bytes - settledBytes < MostGrowthInBytes, "Memory keeps growing.");
            Assert.True(jolt < WorstJolt && reach < FurthestFromTheOrigin, "The picture is not steady.");
        }
        game.Shot("far");
    }

    private static int Count(Node node) => node.Get<RaceGemController>() is null ? 1 + node.Children.Sum(Count) : 0;

    private static float RideAMinute(Playtest game)
    {
        var (end, jolt) = (Time.Now + 60, 0f);
        while (Time.Now < end)
        {
            // The first revive of the run is the video's, and each after it costs gems.
            if (!Autopilot.IsRacing)
                game.Revive();
            var (pilot, camera) = (new Autopilot(game), new CameraWatch());
            pilot.RideFor(0.5f);
            pilot.Watch = () =>
            {
                if (Autopilot.IsRacing)
                    camera.Look();
            };
            pilot.RideUntil(() => !Autopilot.IsRacing || Time.Now >= end);
            pilot.LetGo();
            jolt = MathF.Max(jolt, camera.Jolt);
        }
        return jolt;
    }
}
