namespace DariVor.Features.RubberBanding;

public sealed class FairRubberbandingRemoteConfig() : SwitchableFeatureConfig(isEnabled: true)
{
    public int DefaultProfileForFirstXCups = 1;

    // Each profile's share of the field, by race index.
    public float[] PassiveProfileDistribution = [0.4f, 0.25f, 0.1f];
    public float[] NeutralProfileDistribution = [0.3f, 0.25f, 0.2f];
    public float[] CompetitiveProfileDistribution = [0.2f, 0.25f, 0.3f];
    public float[] AggressiveProfileDistribution = [0.1f, 0.25f, 0.4f];

    /// <summary>Each profile's shares by race in a cup; the first cups are ridden by neutral bots alone.</summary>
    public float[][] ProfileSharesInCup(int cup) =>
        cup <= DefaultProfileForFirstXCups
            ?
            [
                [0],
                [1],
                [0],
                [0],
            ]
            :
            [
                PassiveProfileDistribution,
                NeutralProfileDistribution,
                CompetitiveProfileDistribution,
                AggressiveProfileDistribution,
            ];
}
