namespace DariVor.Tests;

/// <summary>A round of the first cup, played out at once with the player at a given place.</summary>
internal static class ClosedRound
{
    /// <param name="field">The racers of the round.</param>
    /// <param name="target">How many of them go on.</param>
    /// <param name="place">The player's place, from 0 for the winner.</param>
    public static Playtest Launch(int field, int target, int place)
    {
        var game = Tests.Launch.Booted(
            $$"""{ "EliminationRaceRemoteConfiguration": { "PlayerStartAmount": {{field}}, "QualifyingSpots": [{{target}}, 1, 1] } }"""
        );
        game.StartRace();
        // With coins to count, the tally and its buttons rise at the end.
        VictoryScreenReworkManager.Instance.AddLandingGold(10);
        EliminationRaceManager.Instance.ForceCompleteRace(place);
        return game;
    }
}
