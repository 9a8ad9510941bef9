using DariVor.Content.Track;
using DariVor.Playtesting;
using Trindle;

namespace DariVor.Tests;

/// <summary>A follower on a track of five pieces whose middle one is ridden backward, from its last point to its first.</summary>
public sealed class FollowerTests : IDisposable
{
    private const float Speed = 30;

    private readonly Playtest game = Playtest.Launch(
        new PlaytestSetup { Config = """{ "RemoveLevelGliderConfig": { "IsEnabled": false } }""" }
    );
    private readonly List<(TubeSceneController Tube, float Percent, float Distance)> steps = [];
    private int lastTubeEnds;

    public FollowerTests()
    {
        game.WaitUntilBooted();
        Generator.Clear();
        Generator.LayTrack([0, 0, 0], 1200);
        Tubes[2].followDirection = SplineDirection.Backward;
    }

    private static SceneManager Generator => SceneManager.Instance;

    private static List<TubeSceneController> Tubes => [.. Generator.Tubes];

    public void Dispose() => game.Dispose();

    // Steps of 0.6 from a whole number of them short of the end reach it in a whole step, though on a tube ridden
    // backward, whose end is exactly its first point, rounding may leave a sliver for one more. From 0.15 further
    // back, the step that reaches it rides 0.45 of the old tube.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 0.15f)]
    [InlineData(2, 0.15f)]
    public void A_step_that_ends_a_tube_goes_on_from_the_start_of_the_next(int tube, float fromWhole)
    {
        Ride(EndOf(tube) - Speed * Time.FixedDelta * 3 - fromWhole);
        game.WaitUntil(() => steps.Exists(step => step.Tube == Tubes[tube + 1]), 2);
        AssertHandedOver(Tubes[tube], Tubes[tube + 1]);
    }

    [Fact]
    public void A_ride_of_the_whole_chain_gains_distance_every_step_and_ends_once_at_the_last_tube()
    {
        Ride(5);
        game.WaitUntil(() => lastTubeEnds > 0, 60);
        game.Frames(5);
        Assert.Equal(1, lastTubeEnds);
        var distances = steps.Select(step => step.Distance).ToList();
        Assert.All(distances.Zip(distances.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        Assert.True(distances[^1] > Generator.SpawnedSceneLength - 1);
        foreach (var (before, after) in Tubes.Zip(Tubes.Skip(1)))
            AssertHandedOver(before, after);
    }

    private static float EndOf(int tube) => Tubes.Take(tube + 1).Sum(piece => piece.Length);

    private void Ride(float distance)
    {
        ItemParts.Follower(out var follower).Spawn(Generator.Node);
        steps.Clear();
        follower.SetFollowerUpdateCallback(() =>
            steps.Add((follower.CurrentSpline!, follower.splineFollower.Percent, follower.FollowerDistancePassed))
        );
        follower.SetReachedLastTubeEndCallback(() => lastTubeEnds++);
        follower.InitFollower();
        follower.SetFollowOffsetDistance(distance);
        follower.SetSpeed(Speed);
        follower.StartFollow();
    }

    /// <summary>
    /// The step that ended the old tube rode what was left of it, and as much again goes on along the new one: from
    /// its first point on a forward tube, and from its last on a backward one.
    /// </summary>
    private void AssertHandedOver(TubeSceneController from, TubeSceneController to)
    {
        var on = steps.FindIndex(step => step.Tube == to);
        Assert.True(on > 0, $"Never reached {to.Node.Name}.");
        var (last, first) = (steps[on - 1], steps[on]);
        Assert.Same(from, last.Tube);
        var leftOfOld = from.Length * (1 - from.ToPercent(last.Percent));
        Assert.InRange(leftOfOld, float.Epsilon, Speed * Time.FixedDelta + 0.0001f);
        Assert.Equal(to.ToPercent(leftOfOld / to.Length), first.Percent, 0.00001f);
    }
}
