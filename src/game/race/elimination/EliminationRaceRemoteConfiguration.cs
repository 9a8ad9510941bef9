namespace DariVor.Features.EliminationRace;

public sealed class EliminationRaceRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    public int LevelsPerCup = 3;
    public int PlayerStartAmount = 32;
    public int[] QualifyingSpots = [16, 8, 3];
    public bool ChangeLevelToRound = true;
    public bool EnableOnboardingCup;
    public int OnboardingLevelsPerCup = 3;
    public int OnboardingPlayerStartAmount = 16;
    public int[] OnboardingQualifyingSpots = [12, 6, 3];
}
