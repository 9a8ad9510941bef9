/*
 * Holds the tuning for smart bots: which behaviour profiles fill a race, and when
 * SmartBotRubberBanding moves bots and how far. ProfileSharesInCup picks the onboarding or the
 * regular shares by cup number, and returns the arrays themselves, so writing to its result
 * changes the settings.
 */
namespace DariVor.Features.SmartBots;

public sealed class SmartBotsRemoteConfig() : SwitchableFeatureConfig(isEnabled: true)
{
    /// <summary>
    /// The last onboarding cup is included: cup 7 still counts, cup 8 does not. These cups also
    /// spare the player the boost given to challengers placed behind.
    /// </summary>
    public int OnboardingCups = 7;

    // Each profile's share of the field, by race index.
    public float[] OnboardingPassiveProfileDistribution = [1f, 0.8f, 0.6f];
    public float[] OnboardingNeutralProfileDistribution = [0f, 0.2f, 0.2f];
    public float[] OnboardingCompetitiveProfileDistribution = [0f, 0f, 0.2f];
    public float[] OnboardingAggressiveProfileDistribution = [0f, 0f, 0f];
    /// <summary>
    /// For each race index the four shares of a set add up to 1, as in 0 + 0.3 + 0.5 + 0.2 at index
    /// 2. Change them together.
    /// </summary>
    public float[] PassiveProfileDistribution = [0.6f, 0.4f, 0f];
    public float[] NeutralProfileDistribution = [0.3f, 0.3f, 0.3f];
    public float[] CompetitiveProfileDistribution = [0.1f, 0.3f, 0.5f];
    public float[] AggressiveProfileDistribution = [0f, 0f, 0.2f];

    public int BotsMinCountToReposition = 1;
    public int BotsMaxCountToReposition = 2;
    public float BotsRepositionInterval = 5f;
    public float BotsRepositionDistance = 20f;
    /// <summary>
    /// While the range stays below BotsRepositionDistance, a move brings a bot forward: from over
    /// 20 behind to between 8 and 15.
    /// </summary>
    public float BotsRepositionRangeMin = 8f;
    public float BotsRepositionRangeMax = 15f;
    public float BotsReviveDuration = 5f;

    public float PlayerLeaderOvertakeInterval = 5f;
    public float OvertakePlayerLeaderChance = 0.5f;
    /// <summary>
    /// Rolled per challenger after OvertakePlayerLeaderChance has passed, so a chosen bot lands
    /// ahead in 0.5 * 0.3 = 15% of attempts.
    /// </summary>
    public float JumpAheadPlayerLeaderChance = 0.3f;
    public int PlayerLeaderBotsMinCountToReposition = 1;
    public int PlayerLeaderBotsMaxCountToReposition = 2;
    public float PlayerLeaderBotsRepositionDistance = 10f;
    public float PlayerLeaderBotsRepositionRangeMin = 8f;
    public float PlayerLeaderBotsRepositionRangeMax = 10f;

    public bool IsOnboardingCup(int cup) => cup <= OnboardingCups;

    /// <summary>Each profile's shares by race in a cup, gentler through the onboarding cups.</summary>
    public float[][] ProfileSharesInCup(int cup) =>
        IsOnboardingCup(cup)
            ?
            [
                OnboardingPassiveProfileDistribution,
                OnboardingNeutralProfileDistribution,
                OnboardingCompetitiveProfileDistribution,
                OnboardingAggressiveProfileDistribution,
            ]
            :
            [
                PassiveProfileDistribution,
                NeutralProfileDistribution,
                CompetitiveProfileDistribution,
                AggressiveProfileDistribution,
            ];
}
