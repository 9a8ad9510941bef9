namespace DariVor.Tests;

/// <summary>The game at the start of an endless run without rivals.</summary>
public abstract class EndlessTest : IDisposable
{
    protected EndlessTest(
        string config = """{"EndlessModeRemoteConfiguration":{"NumberOfOpponents":0}}""",
        int racesWon = 0
    )
    {
        Game = Launch.Booted(config, racesWon);
        Game.WaitForScreen<MainMenuScreen>();
        Endless.StartEndlessRace();
        Game.WaitForRaceStart();
    }

    protected Playtest Game { get; }

    protected static EndlessModeManager Endless => EndlessModeManager.Instance;
    protected static CharController Racer => Autopilot.Racer;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Leaves nothing on the laid track that could hit or boost the player.</summary>
    protected static void ClearTheWay()
    {
        Endless.StopAllRoutines();
        foreach (var tube in Endless.Tubes)
        {
            tube.isBooster = false;
            foreach (
                var collider in tube
                    .Node.GetAllInChildren<Collider>()
                    .Where(c => c.Tag is Tags.Obstacle or Tags.Jetstream)
            )
                collider.Enabled = false;
        }
    }
}
