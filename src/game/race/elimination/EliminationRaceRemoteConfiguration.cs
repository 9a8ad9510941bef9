namespace DariVor.Features.EliminationRace;

public sealed class EliminationRaceRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    /// <summary>The largest field the game is built and measured for, the player among them.</summary>
    public const int MostRacers = 32;

    /// <summary>The most rounds of a cup: every round of every cup is counted up in the race number.</summary>
    public const int MostRounds = 10;

    [Within(1, MostRounds)]
    public int LevelsPerCup = 3;

    // The player races, and a round that nobody can qualify from would end every cup in its first round.
    [Within(1, MostRacers)]
    public int PlayerStartAmount = 32;

    [Within(1, MostRacers)]
    public int[] QualifyingSpots = [16, 8, 3];
    public bool ChangeLevelToRound = true;
    public bool EnableOnboardingCup;

    [Within(1, MostRounds)]
    public int OnboardingLevelsPerCup = 3;

    [Within(1, MostRacers)]
    public int OnboardingPlayerStartAmount = 16;

    [Within(1, MostRacers)]
    public int[] OnboardingQualifyingSpots = [12, 6, 3];
}
