using DariVor.Content.Cups;
using DariVor.Content.Track;
using DariVor.Content.Worlds;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>
/// Every world's glider hangs where open tube lies ahead of it and within its reach: so far under it that a glide with
/// its nose level is over the walls when it gets there, and can dive onto it. A glide cannot climb; hung under the track
/// beside it, with the turns that follow curving away, it left the player nothing to do but fall into the sea.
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
        foreach (var world in CupList.Build().CupSettings.Select(cup => cup.WorldId))
        {
            foreach (var seed in new[] { 1, 2, 3 })
                data.Add(world, seed);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_glider_has_open_tube_ahead_within_its_reach(string world, int seed)
    {
        using var game = Launch.Booted();
        var cup = CupList.Build().CupSettings.Select(cup => cup.WorldId).ToList().IndexOf(world);
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + cup, seed);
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
        private const float Walls = 1.9f;

        /// <summary>About two seconds of a glide: track further off lies beyond the marker's sight and the turns.</summary>
        private const float Farthest = 100;

        private readonly List<(float Way, float Sunk)> level;

        public Reach()
        {
            using var game = Launch.Booted();
            level = Glide(game);
        }

        /// <summary>Whether a glide comes down on a place so far off and so far below, over the walls.</summary>
        public bool Covers(float way, float below) => way <= Farthest && below >= SunkAt(level, way) + Walls;

        private static float SunkAt(List<(float Way, float Sunk)> glide, float way) =>
            glide.FirstOrDefault(point => point.Way >= way, glide[^1]).Sunk;

        /// <summary>Jumps the rim, opens the glider and flies it on, the finger still, until it is down.</summary>
        private static List<(float Way, float Sunk)> Glide(Playtest game)
        {
            const float Deepest = 150;
            game.Relaunch();
            game.StartRace();
            var pilot = new Autopilot(game);
            pilot.JumpTheRim();
            game.WaitUntil(() => PlayerController.Instance.ControlEnabled);
            Racer.OpenGlider();
            var (from, path) = (Racer.GetCurrentPosition(), new List<(float, float)>());
            while (!Racer.IsOnTube && IsRacing && from.Y - Racer.GetCurrentPosition().Y < Deepest)
            {
                game.Frames();
                var at = Racer.GetCurrentPosition();
                path.Add((Level(at - from).Length(), from.Y - at.Y));
            }
            return path;
        }
    }
}
