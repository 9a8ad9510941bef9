namespace DariVor.Tests;

/// <summary>Short ways to a running engine.</summary>
public static class Launch
{
    /// <summary>The engine and an empty save, without the game's scenes.</summary>
    public static Playtest Empty() => Playtest.Launch(new PlaytestSetup { Scene = _ => { } });

    /// <summary>The whole game, just booted.</summary>
    /// <param name="config">Records that overlay the default cohort.</param>
    public static Playtest Booted(string? config = null, int racesWon = 0, params string[] expectedErrors)
    {
        var game = Playtest.Launch(
            new PlaytestSetup
            {
                Config = config,
                Save = () => DataManager.SetRaceSettings(new() { RaceNum = racesWon }),
            }
        );
        foreach (var error in expectedErrors)
            game.ExpectError(error);
        game.WaitUntilBooted();
        return game;
    }
}
