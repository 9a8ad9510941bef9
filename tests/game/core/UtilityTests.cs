/*
 * Checks shared helpers one by one: manager lifetime across scenes, step sequences, text
 * compression and vector parsing. The first two need a launched game, since loading and waiting
 * advance only as its frames run; the others call static helpers directly.
 */
namespace DariVor.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void A_manager_outlives_its_scene_and_its_duplicate_does_not()
    {
        using var game = Launch.Empty();
        Assert.Null(Sequencer.InstanceOrNull);
        List<Sequencer> made = [];
        Scenes.Register(
            "Managers",
            scene => made.AddRange(scene.AddManager(new Sequencer()), scene.AddManager(new Sequencer()))
        );
        var loader = new SceneLoader("Managers");

        // Both loads are asked for before a frame runs. The list below must hold just two
        // managers, so the scene was built once, and the second manager was removed as a
        // duplicate.
        loader.LoadAsync().Forget();
        loader.LoadAsync().Forget();
        game.Frames(4);
        Assert.Equal([true, false], made.Select(manager => manager.Exists()));

        loader.Unload();
        game.Frames(4);
        Assert.Null(Scenes.Get("Managers"));
        Assert.Same(made[0], Sequencer.Instance);
    }

    [Fact]
    public void A_sequence_pauses_and_stops_between_its_steps()
    {
        using var game = Launch.Empty();
        var steps = "";
        var sequence = new Sequence(CoroutineManager.Instance)
            .Then(() => steps += "a")
            .WaitForSeconds(1)
            .Then(() => steps += "b")
            .WaitForSeconds(1)
            .Then(() => steps += "c")
            .Start();

        sequence.Pause();
        game.Seconds(2);
        Assert.Equal("a", steps);

        // One frame is enough for "b", so the one-second wait ran out during the pause and only
        // the following step was held back.
        sequence.Continue();
        game.Frames();
        Assert.Equal("ab", steps);

        sequence.Stop();
        game.Seconds(2);
        Assert.Equal("ab", steps);
    }

    [LinuxFact]
    public void Compression_round_trips_what_shrinks_and_what_does_not()
    {
        var repetitive = new string('~', 100_000);
        // Short texts gain nothing from compression, and the accented letter and emoji need
        // several bytes each.
        foreach (var text in new[] { "", "a", "ab", "Größe 💎", repetitive })
            Assert.Equal(text, CompressionUtils.Uncompress(CompressionUtils.Compress(text)));
        Assert.InRange(CompressionUtils.Compress(repetitive).Length, 1, 2000);
        Assert.Throws<InvalidDataException>(() => CompressionUtils.Uncompress([0xFF, 0xFF, 0xFF]));
    }

    /// <summary>
    /// Fewer than three parts give the zero vector, not (1, 2, 0); with three, only the unreadable
    /// part becomes 0.
    /// </summary>
    [Theory]
    [InlineData("1, 2", 0, 0, 0)]
    [InlineData("1.5, x, -3", 1.5f, 0, -3)]
    public void A_vector_is_parsed_as_far_as_it_can_be(string text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), Vector3Utils.TryParse(text));
}
