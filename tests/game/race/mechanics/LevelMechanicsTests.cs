/*
 * Checks which mechanic a cup or round gets from the remote table, and what that does to the tubes
 * and objects of the track. Config writes the settings a game is launched with, and Lay then
 * rebuilds the track for a chosen cup, so a test can examine many layouts in one launch. The
 * table's numbers are flags that add up: 7 allows closed, cut and downward tubes together.
 */
using DariVor.Content.Mechanics;
using Trindle;
using static DariVor.Features.LevelMechanics.LevelMechanicType;

namespace DariVor.Tests;

public sealed class LevelMechanicsTests
{
    private const int Straight = 2;
    private const int RightTurn = 1;

    private static SceneManager Generator => SceneManager.Instance;

    /// <summary>
    /// Cup 1 has no mechanic and the table starts at cup 2, so cup 7 is five further on and wraps
    /// round to the first entry. By round, with three to a cup, round 2 of cup 3 is the fifth
    /// entry, 16.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, None)]
    [InlineData(false, 2, 3, ClosedTube)]
    [InlineData(false, 4, 1, DownwardTube)]
    [InlineData(false, 7, 1, ClosedTube)]
    [InlineData(true, 1, 3, None)]
    [InlineData(true, 2, 1, ClosedTube)]
    [InlineData(true, 3, 2, LevelMechanicType.BouncePad)]
    public void The_table_is_read_by_cup_or_by_round_and_repeats(
        bool everyRound,
        int cup,
        int round,
        LevelMechanicType expected
    )
    {
        using var game = Launch.Booted(Config("1, 2, 4, 8, 16", everyRound));
        for (var won = 1; won < round; won++)
            CupManager.Instance.CurrentCup.AddProgress();
        RaceSaves.SetCupNumber(cup);
        Assert.Equal(expected, LevelMechanicsManager.Instance.GetActiveLevelMechanics());
    }

    [Fact]
    public void An_empty_remote_table_leaves_the_built_in_one()
    {
        using var game = Launch.Booted(Config(""), expectedErrors: "table of level mechanics is empty");
        RaceSaves.SetCupNumber(2);
        Assert.Equal(ClosedTube, LevelMechanicsManager.Instance.GetActiveLevelMechanics());
    }

    [Fact]
    public void While_the_feature_is_off_no_cup_changes_its_track()
    {
        using var game = Launch.Booted("""{ "LevelMechanicsRemoteConfig": { "IsEnabled": false } }""");
        Lay(RaceSaves.CupWithEveryMechanic, null);
        // Obstacles are spawned as well, or the search for blades would find none whatever the
        // setting.
        ObstacleTrampManager.Instance.Spawn(0);
        Assert.All(Generator.Tubes, tube => Assert.Equal(TubeType.Normal, tube.TubeType));
        Assert.Empty(Scenes.FindAll<AirBooster>());
        Assert.Empty(Scenes.FindAll<MovingObstacleBlades>());
    }

    [Fact]
    public void Runs_have_their_shape_keep_clear_of_the_grid_and_the_finish_and_never_break_a_cut_pair()
    {
        using var game = Launch.Booted(Config("7"));
        HashSet<char> seen = [];
        for (var i = 0; i < 40; i++)
        {
            Lay(cup: 2, null);
            var kinds = string.Concat(Generator.Tubes.Select(Letter));
            // Six plain tubes come first and one last, and a T counts only with its L right behind
            // it. "------dbd-TLO-" passes.
            Assert.Matches(@"^-{6}([-Odb]|TL)+[-Odb]-$", kinds);
            // A downward middle (b) may not follow another or a plain tube, and only the final
            // plain tube may follow it directly.
            Assert.DoesNotMatch("bb|dbdd|-b|b-.", kinds);
            seen.UnionWith(kinds);
        }
        // All six letters must have turned up over the 40 tracks, or the patterns above would
        // prove little. They sort by character code, capitals before small letters.
        Assert.Equal("-LOTbd", string.Concat(seen.Order()));

        static char Letter(TubeSceneController tube) =>
            tube.TubeType switch
            {
                TubeType.Closed => 'O',
                TubeType.Cut => tube.isCutTube ? 'T' : 'L',
                TubeType.Downward => tube.isDownwardStartOrEnd ? 'd' : 'b',
                _ => '-',
            };
    }

    [Fact]
    public void Objects_are_spread_evenly_across_a_corner_removed_from_tubes_and_cleared_with_the_track()
    {
        using var game = Launch.Booted(Config("8"));
        Lay(cup: 1, [0, Straight, RightTurn, Straight]);
        var (start, end) = (
            Generator.StartingTube!.GetLastPointPosition(),
            Generator.FinishTube!.GetLastPointPosition()
        );
        // The distance allows 3.9 gaps, which makes three, so two rings stand between the ends,
        // the second at 2/3 of the way.
        var config = BoostRingModel.Config with
        {
            // No turn is this sharp, which leaves the one shortcut from the first mark to the last.
            NearTubeShortcutConfiguration = new() { FindTurnPointThresholdAngle = 170 },
            NearTubeSpawnConfiguration = new()
            {
                MaxDistanceBetweenObjects = Vector3.Distance(start, end) / 3.9f,
                YOffset = 30,
                SpawnPositionOffset = default,
            },
        };
        NearTubeSpawnManager.Instance.SpawnShortCutsObjects(config);
        var rings = Scenes.FindAll<AirBoostRing>();
        Assert.Equal(2, rings.Count);
        Assert.Equal(30, Vector3.Distance(start.LerpTo(end, 2f / 3), rings[1].Node.Position), 0.01f);

        rings[0].Node.Position = start;
        game.Frames(5);
        Assert.Equal([rings[1]], Scenes.FindAll<AirBoostRing>());
        Generator.Clear();
        game.Frames();
        Assert.Empty(Scenes.FindAll<AirBoostRing>());
    }

    /// <summary>
    /// The table is JSON inside a JSON string, hence the escaped quotes. The flag is spelled out
    /// because a C# bool prints as "True", which JSON rejects.
    /// </summary>
    private static string Config(string table, bool everyRound = false) =>
        $$"""
            { "LevelMechanicsRemoteConfig": {
                "JsonConfig": "{ \"LevelMechanics\": [{{table}}] }",
                "DifferentMechanicsEveryRound": {{(everyRound ? "true" : "false")}} } }
            """;

    /// <summary>
    /// The cup is set first, since the mechanic is chosen by it as the track is laid.
    /// </summary>
    private static void Lay(int cup, int[]? pieces)
    {
        RaceSaves.SetCupNumber(cup);
        Generator.Clear();
        Generator.LayTrack(pieces, RaceManager.Instance.SceneLength);
    }
}
