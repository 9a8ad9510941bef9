using DariVor.Content.Worlds;

namespace DariVor.Playtesting;

// The jungle holds no cup: the dinosaur race is the one race ridden there.
public sealed partial class WorldsScenario
{
    // Its button stands on the menu, rather than on a page of events.
    private const string DinosaurRaceHeld = """
        {
          "JurassicRaceRemoteConfiguration": { "IsEnabled": true },
          "EventsPageRemoteConfiguration": { "IsEnabled": false }
        }
        """;

    /// <summary>
    /// The jungle's one race, as a player comes to it: from a cup's menu on the weekend the dinosaur race is held, by
    /// its button and its screen. It is no race of that cup, and shows none of the cup's name or rounds.
    /// </summary>
    private static void RideTheDinosaurRace(Playtest game)
    {
        var now = game.Clock.GetLocalNow();
        var saturday = now.Date.AddDays(((int)DayOfWeek.Saturday - (int)now.DayOfWeek + 7) % 7).AddHours(10);
        game.Relaunch(
            away: saturday - now.DateTime,
            save: () => ReachCup(2),
            setup: game.Setup with
            {
                Config = DinosaurRaceHeld,
            }
        );
        game.WaitAtMenu();
        game.Tap("DinosaurRace");
        var dinosaurs = game.WaitForScreen<JurassicRaceScreen>();
        game.Seconds(1);
        game.Tap("PLAY", dinosaurs.Node);
        var lineUp = game.WaitForScreen<PreRunScreen>();
        Assert.Equal(LevelMode.Jurassic, LevelManager.Instance.Mode);
        Assert.False(lineUp.cupHUD.ActiveInHierarchy, "The dinosaur race's line-up shows a cup's name.");
        Ride(game, WorldIds.Jungle);
    }
}
