using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;

namespace DariVor.Tests;

/// <summary>
/// The roulette reveals a cup whose world the menu did not stand in. Built once the strip had landed, that world held
/// a frame in sight for tens of milliseconds; behind the strip as it spins, no one sees it built.
/// </summary>
public sealed class RouletteLandingTests
{
    [Fact]
    public void The_revealed_cups_world_and_its_race_are_built_behind_the_spinning_strip()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(2));
        game.WaitUntilBooted();
        Assert.NotEqual(WorldIds.Canyon, WorldManager.Instance.Environment?.WorldId);
        var strip = UIManager.Instance.GetScreen<CupRouletteScreen>()!;
        // What is built, and whether the strip had landed by then: its tile's flash comes on as it settles.
        List<(string Built, bool Landed)> built = [];
        Scenes.SceneLoaded += scene => built.Add((scene.Name, strip.finalSelectionFxObject.ActiveSelf));
        EventBus.OnReadyToRace += () => built.Add(("line-up", strip.finalSelectionFxObject.ActiveSelf));

        game.PressPlay();
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is PreRunScreen);

        var world = WorldManager.Instance.GetWorldSettings(WorldIds.Canyon)!;
        Assert.Equal([(world.StartScene, false), (world.FinishScene, false), ("line-up", false)], built);
        Assert.Equal(WorldIds.Canyon, WorldManager.Instance.Environment?.WorldId);
        game.WaitUntil(() => GameManager.GameStarted);
    }
}
