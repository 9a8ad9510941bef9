/*
 * Default settings of the missions feature: how long a closed slot waits, and what the medal track
 * gives at which count.
 */
namespace DariVor.Features.Missions;

public sealed class MissionsRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    // Hours before a closed slot reopens by itself.
    public int CountDownDuration = 12;
    public int CoinsRewardAmount = 250;
    public int GemsRewardAmount = 15;
    public string CardpackRewardType = "endlevelcardpacks";
    public int CardpackRewardAmount = 6;
    /// <summary>
    /// Caps the track's multiplier: with a last target of 5 and a cap of 2, tracks take 5 medals,
    /// then 10, and stay at 10.
    /// </summary>
    public int RewardResetCap = 2;
    public int FirstRewardTarget = 1;
    public int SecondRewardTarget = 3;
    public int ThirdRewardTarget = 5;
    public bool GemsUnlock;
    public int GemsUnlockPrice = 15;
}
