using DariVor.Features.CupRoulette;

namespace DariVor.Tests;

/// <summary>
/// The roulette reveals the current cup. Built once the strip had landed, a world that the menu did not stand in held
/// a frame in sight for tens of milliseconds; behind the strip as it spins, no one sees it built.
/// </summary>
public sealed class RouletteLandingTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_world_to_build_is_built_behind_the_spinning_strip_and_the_race_is_lined_up_as_it_lands(
        int cup,
        bool toBuild
    )
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(cup));
        game.WaitUntilBooted();
        var world = WorldManager.Instance.GetWorldSettings(CupManager.Instance.GetCurrentCupWorldId())!;
        Assert.Equal(toBuild, WorldManager.Instance.Environment?.WorldId != world.Id);
        var strip = UIManager.Instance.GetScreen<CupRouletteScreen>()!;
        // What is built, and whether the strip had landed by then: its tile's flash comes on as it settles.
        List<(string Built, bool Landed)> built = [];
        Scenes.SceneLoaded += scene => built.Add((scene.Name, strip.finalSelectionFxObject.ActiveSelf));
        EventBus.OnReadyToRace += () => built.Add(("line-up", strip.finalSelectionFxObject.ActiveSelf));

        game.PressPlay();
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is PreRunScreen);

        (string, bool)[] scenes = toBuild ? [(world.StartScene, false), (world.FinishScene, false)] : [];
        (string, bool)[] expected = [.. scenes, ("line-up", true)];
        Assert.Equal(expected, built);
        Assert.Equal(world.Id, WorldManager.Instance.Environment?.WorldId);
        game.WaitUntil(() => GameManager.GameStarted);
    }
}
