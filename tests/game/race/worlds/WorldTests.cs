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

    private static void AssertStandsAtTheFinish(EnvironmentController scenery) =>
        Assert.Equal(LevelManager.Instance.LevelGenerator.FinishTube!.Node.Position, scenery.Node.Position);
}
