namespace DariVor.Features.CollectToWinEvent;

public sealed class CollectToWinEventRemoteConfiguration()
    : SwitchableFeatureConfig(isEnabled: false, firstTimeAppearance: 7)
{
    public string EventStartDateCron = "0 0 * * 3";

    // Both in hours.
    public float EventAvailableDuration = 48f;
    public float EventActiveDuration = 48f;

    public int RaceWinRequirement = 60;
    public string CardpackRewardType = "largecardpacks";
    public int CardpackRewardAmount = 15;
    public int GemsRewardAmount = 30;
    public int CoinsRewardAmount = 750;
    public int MinutesIntervalForProgress = 120;
    public int CollectibleCountPerLevel = 3;

    // TODO(events): EventStartDate, EventEndDate, EventActiveEndDate, IsEventAvailable, IsEventActive
}
