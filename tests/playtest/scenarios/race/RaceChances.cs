namespace DariVor.Playtesting;

public static class RaceChances
{
    private const int Races = 8;

    /// <summary>
    /// Plays the first race of a cup until the pilot has met what it is after. Where things lie is left to chance, so
    /// a miss leads on to a new track; a failed assertion, or a miss on every track, fails the scenario.
    /// </summary>
    /// <returns>The pilot, in the race that is still running.</returns>
    public static Autopilot MeetInCup(this Playtest game, int cup, Action<Autopilot> meet)
    {
        var misses = new List<string>();
        while (misses.Count < Races)
        {
            game.RelaunchAtCup(cup);
            game.WithoutBoxes();
            game.StartRace();
            var pilot = new Autopilot(game) { Watch = ThrowOnceOver };
            try
            {
                meet(pilot);
                pilot.Watch -= ThrowOnceOver;
                return pilot;
            }
            catch (MissedException miss)
            {
                misses.Add(miss.Message);
                pilot.LetGo();
            }
        }
        throw new MissedException($"No luck in {Races} races of cup {cup}: {string.Join(' ', misses)}");
    }

    private static void ThrowOnceOver()
    {
        if (!Autopilot.IsRacing)
            throw new MissedException($"The race ended at {Autopilot.Distance:0}.");
    }
}
