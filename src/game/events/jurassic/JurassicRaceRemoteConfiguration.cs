namespace DariVor.Features.JurassicRace;

public sealed class JurassicRaceRemoteConfiguration()
    : SwitchableFeatureConfig(isEnabled: false, firstTimeAppearance: 7)
{
    public string EventStartDateCron = "0 0 * * 6";

    // Both in hours.
    public float EventAvailableDuration = 48f;
    public float EventActiveDuration = 48f;

    public int RaceWinRequirement = 30;
    public string CardpackRewardType = "largecardpacks";
    public int CardpackRewardAmount = 15;
    public int GemsRewardAmount = 30;
    public int CoinsRewardAmount = 750;
    public int MinutesIntervalForProgress = 30;

    // TODO(events): EventStartDate, EventEndDate, EventActiveEndDate, IsEventAvailable, IsEventActive
}
