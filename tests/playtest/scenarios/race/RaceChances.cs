namespace DariVor.Playtesting;

public static class RaceChances
{
    private const int Races = 8;

    /// <summary>
    /// Plays the first race of a cup, or a later round that it reaches by qualifying, until the pilot has met what it is after. Where things lie is left to chance, so
    /// a miss leads on to a new track; a failed assertion, or a miss on every track, fails the scenario.
    /// </summary>
    /// <returns>The pilot, in the race that is still running.</returns>
    public static Autopilot MeetInCup(this Playtest game, int cup, Action<Autopilot> meet, int round = 1)
    {
        var misses = new List<string>();
        while (misses.Count < Races)
        {
            game.RelaunchAtCup(cup);
            game.WithoutBoxes();
            game.StartRace();
            if (!game.QualifyFor(round))
            {
                misses.Add($"The player was out before round {round}.");
                continue;
            }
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
        throw new MissedException(
            $"No luck in {Races} races of round {round} of cup {cup}: {string.Join(' ', misses)}"
        );
    }

    /// <summary>Rides the rounds before one, and leaves the player at its start if they qualified for it.</summary>
    private static bool QualifyFor(this Playtest game, int round)
    {
        while (CupManager.Instance.CurrentCup.GetProgress() < round)
        {
            game.RideRound();
            var qualified = EliminationRaceManager.Instance.IsMainPlayerQualified();
            game.TakeResult();
            if (!qualified)
                return false;
        }
        return true;
    }

    private static void ThrowOnceOver()
    {
        if (!Autopilot.IsRacing)
            throw new MissedException($"The race ended at {Autopilot.Distance:0}.");
    }
}
