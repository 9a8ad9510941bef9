using DariVor.Content.Racers;

namespace DariVor.Tests;

/// <summary>A round of the first cup, played out at once with the player at a given place.</summary>
internal static class ClosedRound
{
    /// <param name="field">The racers of the round.</param>
    /// <param name="target">How many of them go on.</param>
    /// <param name="place">The player's place, from 0 for the winner.</param>
    /// <param name="character">The character the player rides as; the one a new player starts with when none.</param>
    public static Playtest Launch(int field, int target, int place, string? character = null)
    {
        var game = Tests.Launch.Booted(
            $$"""{ "EliminationRaceRemoteConfiguration": { "PlayerStartAmount": {{field}}, "QualifyingSpots": [{{target}}, 1, 1] } }"""
        );
        if (character is not null)
            Wear(character);
        game.StartRace();
        Close(place);
        return game;
    }

    /// <summary>Plays out the running round at once with the player at a given place, from 0 for the winner.</summary>
    public static void Close(int place)
    {
        // With coins to count, the tally and its buttons rise at the end.
        VictoryScreenReworkManager.Instance.AddLandingGold(10);
        // Those ahead of the player cross the line first, so that the player truly finishes in that place: a forced
        // place alone would leave the player first in the order, and the spot at that place a bot's.
        var race = RaceManager.Instance;
        foreach (var bot in race.RacingCharacters.Where(racer => !racer.IsPlayer).Take(place).ToList())
            race.OnCharReachFinishLine(bot);
        EliminationRaceManager.Instance.ForceCompleteRace(place);
    }

    /// <summary>The cards of the characters are numbered from 1 in the order of the cast.</summary>
    private static void Wear(string character)
    {
        var card = Mascots.All.ToList().FindIndex(look => look.Name == character) + 1;
        Assert.True(card > 0, $"No character is called {character}.");
        CardManager.Instance.UnlockCard($"character_{card}");
        PlayerController.Instance.Profile?.Update(CardManager.Instance.GetSelectedCards());
        GameManager.Instance.SetPlayerSkin(isInitialization: false);
    }
}
