namespace DariVor.Playtesting;

public static class RaceChances
{
    /// <summary>
    /// Plays the first race of a cup, or a later round that it reaches by qualifying, in a launch whose seed was
    /// chosen because its track brings what the pilot is after within reach. A miss fails the scenario: the seed no
    /// longer gives what it was chosen for, and the fault or the change that moved it has to be found.
    /// </summary>
    /// <returns>The pilot, in the race that is still running.</returns>
    public static Autopilot MeetInCup(this Playtest game, int cup, int seed, Action<Autopilot> meet, int round = 1)
    {
        game.RelaunchAtCup(cup, seed);
        game.WithoutBoxes();
        game.StartRace();
        game.QualifyFor(round, seed);
        var pilot = new Autopilot(game) { Watch = ThrowOnceOver };
        try
        {
            meet(pilot);
        }
        catch (MissedException miss)
        {
            throw game.Failure($"Seed {seed} no longer brings it in round {round} of cup {cup}: {miss.Message}");
        }
        pilot.Watch -= ThrowOnceOver;
        return pilot;
    }

    /// <summary>Rides the rounds before one, and leaves the player at its start.</summary>
    private static void QualifyFor(this Playtest game, int round, int seed)
    {
        while (CupManager.Instance.CurrentCup.GetProgress() < round)
        {
            game.RideRound();
            var qualified = EliminationRaceManager.Instance.IsMainPlayerQualified();
            game.TakeResult();
            if (!qualified)
                throw game.Failure($"With seed {seed} the player no longer qualifies for round {round}.");
        }
    }

    private static void ThrowOnceOver()
    {
        if (!Autopilot.IsRacing)
            throw new MissedException($"The race ended at {Autopilot.Distance:0}.");
    }
}
