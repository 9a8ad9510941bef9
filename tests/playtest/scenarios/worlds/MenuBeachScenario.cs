using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;

namespace DariVor.Playtesting;

/// <summary>
/// The neutral menu stands on its own beach, under its own sky, whichever world was raced last; any other menu, in the
/// world of the race behind it.
/// </summary>
public sealed class MenuBeachScenario : Scenario
{
    private const int NightCup = 5;

    public override string Name => "menu-beach";

    // The tokens are introduced at the menu of the later cup it starts at.
    public override IReadOnlyList<Type> Expects => [typeof(SkipItsIntroPopup)];
    public override string[] RunsIn => ["skins"];

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(NightCup);

    public override void Play(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        var daylight = RenderSettings.Atmosphere;
        game.Seconds(1);
        game.Shot("first");

        game.StartRace();
        var race = RenderSettings.Atmosphere;
        Assert.Null(Scenes.Get(WorldList.NeutralMenuScene));
        game.Tap("Back");
        game.WaitForScreen<MainMenuScreen>();
        game.Seconds(2);
        game.DismissInterruptions();
        game.Shot("after-a-race");
        // Without it, the menu stands in the world of the race that waits behind it.
        if (CupRouletteManager.UseNeutralMainMenu)
            Assert.Equal((true, daylight), (race != daylight, RenderSettings.Atmosphere));
        else
            Assert.Equal(race, RenderSettings.Atmosphere);

        // After a launch no race waits behind this menu, and the cups screen must still start one.
        game.Relaunch();
        game.WaitForClearMenu();
        var cups = game.OpenTab<CupScreen>();
        var current = cups.Node.GetAllInChildren<CupView>().Single(cup => cup._cupButton.Interactable);
        game.Tap(current._cupButton);
        game.WaitForRaceStart();
    }
}
