using DariVor.Content.Cups;
using DariVor.Content.Track;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>
/// Every world's glider has open tube ahead of it that a glide can come down on: so far under its way that a glide with
/// its nose level is still over the walls when it gets there, and can dive onto it. A glide cannot climb; where the
/// track after the glider stayed at its height, or curved away from it, the player had nothing to do but fall into the
/// sea.
/// </summary>
public sealed class GlideLandingTests(GlideLandingTests.Reach reach) : IClassFixture<GlideLandingTests.Reach>
{
    /// <summary>The least stretch of track that a player can be asked to aim for at a glide's speed.</summary>
    private const int LeastStretch = 12;

    /// <summary>How far along the track the stretch may lie: the next six pieces or so.</summary>
    private const int Ahead = 350;

    public static TheoryData<string, int> Layouts()
    {
        var data = new TheoryData<string, int>();
        foreach (var world in Worlds)
        {
            foreach (var seed in new[] { 1, 2, 3, 4, 5, 6 })
                data.Add(world, seed);
        }
        return data;
    }

    private static List<string> Worlds => [.. CupList.Build().CupSettings.Select(cup => cup.WorldId)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_glider_has_open_tube_ahead_within_its_reach(string world, int seed)
    {
        using var game = Launch.Booted();
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + Worlds.IndexOf(world), seed);
        game.StartRace();
        var glider = game.Find<MidAirCollectableController>().Node.Position;
        var end = (int)TrackSight.TrackEnd;
        var under = Enumerable.Range(0, end).MinBy(distance => Vector3.Distance(TrackSight.Floor(distance), glider));
        var onward = Level(TrackSight.Floor(under + 1) - TrackSight.Floor(under));
        var stretch = Enumerable
            .Range(under, Math.Min(Ahead, end - under))
            .Count(distance =>
            {
                var (floor, tube) = (TrackSight.Floor(distance), PathFollowerUtils.Locate(distance)?.Tube);
                var way = Level(floor - glider);
                return tube is { TubeType: not TubeType.Closed }
                    && Vector3.Dot(way, onward) > 0
                    && reach.Covers(way.Length(), glider.Y - floor.Y);
            });
        Assert.True(
            stretch >= LeastStretch,
            $"The glider over the {world} has {stretch} units of tube in reach ahead."
        );
    }

    private static Vector3 Level(Vector3 way) => way with { Y = 0 };

    /// <summary>How far a glide with its nose level has sunk at each unit of its way, as measured in flight.</summary>
    public sealed class Reach
    {
        /// <summary>
        /// The longest glide that a player is asked to steer down, in seconds: the track after a glider begins some
        /// two seconds' glide from it, behind the piece beside which it hangs and the one after, and what lies further
        /// off than this is small in the picture and beyond the turns.
        /// </summary>
        private const float Longest = 3;

        private readonly List<(float Seconds, float Way, float Sunk)> level;
        private readonly float farthest;

        public Reach()
        {
            using var game = Launch.Booted();
            level = Glide(game);
            farthest = level.LastOrDefault(point => point.Seconds <= Longest, level[^1]).Way;
        }

        /// <summary>Whether a glide comes down on a place so far off and so far below, over the walls.</summary>
        public bool Covers(float way, float below) => way <= farthest && below >= SunkAt(way) + FlightPlan.Walls;

        private float SunkAt(float way) => level.FirstOrDefault(point => point.Way >= way, level[^1]).Sunk;

        /// <summary>Jumps the rim, opens the glider and flies it on, the finger still, until it is down.</summary>
        private static List<(float Seconds, float Way, float Sunk)> Glide(Playtest game)
        {
            const float Deepest = 150;
            game.Relaunch();
            game.StartRace();
            var pilot = new Autopilot(game);
            pilot.JumpTheRim();
            game.WaitUntil(() => PlayerController.Instance.ControlEnabled);
            Racer.OpenGlider();
            var (from, opened, path) = (Racer.GetCurrentPosition(), Time.Now, new List<(float, float, float)>());
            while (!Racer.IsOnTube && IsRacing && from.Y - Racer.GetCurrentPosition().Y < Deepest)
            {
                game.Frames();
                var at = Racer.GetCurrentPosition();
                path.Add((Time.Now - opened, Level(at - from).Length(), from.Y - at.Y));
            }
            return path;
        }
    }
}
