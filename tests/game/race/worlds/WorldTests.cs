using DariVor.Content.Worlds;

namespace DariVor.Tests;

public sealed class WorldTests
{
    private static WorldManager Worlds => WorldManager.Instance;

    [Fact]
    public void The_loaded_world_is_ready_at_once_and_another_replaces_it_later()
    {
        using var game = Launch.Booted();
        var ready = 0;
        EventBus.OnEnvironmentLoad += () => ready++;
        var first = Worlds.Environment!.FinishEnvironment!;

        Trindle.SceneManager.Instance.LayTrack(null, 1200);
        Worlds.LoadWorldEnvironment(WorldIds.Lagoon);
        Assert.Equal(1, ready);
        AssertStandsAtTheFinish(first);

        Worlds.LoadWorldEnvironment(WorldIds.Glacier);
        Assert.Equal(1, ready);
        game.Seconds(1);
        Assert.Equal(2, ready);
        Assert.False(first.Exists());
        AssertStandsAtTheFinish(Worlds.Environment.FinishEnvironment!);
    }

    [Fact]
    public void The_start_scenery_is_hidden_once_left_behind_and_is_back_for_the_menu()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var deck = Worlds.Environment!.StartEnvironment!.Node.Children[0];

        game.Seconds(2);
        Assert.True(deck.ActiveSelf);
        game.Seconds(2);
        Assert.False(deck.ActiveSelf);

        GameManager.Instance.GameAborted();
        EliminationRaceManager.Instance.LeaveToMainMenu();
        game.WaitForScreen<MainMenuScreen>();
        Assert.True(deck.ActiveSelf);
    }

    [Fact]
    public void The_next_round_starts_beside_the_start_scenery_and_leaves_it_behind_again()
    {
        using var game = Playtest.Launch();
        game.StartRace();
        var deck = Worlds.Environment!.StartEnvironment!.Node.Children[0];
        game.Seconds(4);
        EliminationRaceManager.Instance.ForceCompleteRace(4);

        EliminationRaceManager.Instance.LeaveToNextRace();
        game.WaitForScreen<PreRunScreen>();
        Assert.True(deck.ActiveSelf);

        game.WaitForRaceStart();
        game.Seconds(4);
        Assert.False(deck.ActiveSelf);
    }

    [Fact]
    public void No_model_in_any_world_grows_more_complex_further_off()
    {
        // Every world as the game builds it, with its track, racers and one-off scenery: a farther level with more
        // triangles than a nearer one would cost the frame rate exactly where nobody can see the detail.
        using var game = Launch.Booted();
        var grown = new HashSet<string>();
        var seen = new HashSet<Mesh>();
        foreach (var world in typeof(WorldIds).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            Trindle.SceneManager.Instance.LayTrack(null, 1200);
            Worlds.LoadWorldEnvironment(world);
            game.Seconds(1);
            foreach (var renderer in Scenes.FindAll<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Lods is [] || !seen.Add(renderer.Mesh))
                    continue;
                var triangles = renderer
                    .Lods.Select(lod => lod.Mesh)
                    .Prepend(renderer.Mesh)
                    .Select(mesh => mesh.Data.Indices.Length / 3)
                    .ToArray();
                if (triangles.Zip(triangles.Skip(1)).Any(pair => pair.Second > pair.First))
                    grown.Add($"{world} {renderer.Node.Path}: {string.Join(", ", triangles)}");
            }
        }
        Assert.Empty(grown);
    }

    private static void AssertStandsAtTheFinish(EnvironmentController scenery) =>
        Assert.Equal(LevelManager.Instance.LevelGenerator.FinishTube!.Node.Position, scenery.Node.Position);
}
