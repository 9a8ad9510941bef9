namespace DariVor.Features.EndlessMode;

public sealed class EndlessModeRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true, firstTimeAppearance: 7)
{
    public float GemSpawnTimeInterval = 20f;
    public float CoinsSpawnDistanceInterval = 150f;
    public float ChaserCooldown = 5f;
    public float JumpChunkInterval = 1200f;
    public int NumberOfOpponents = 6;
    public bool JumpFSEnabled;
    public string EventStartDateCron = "0 0 * * 3";

    // In hours.
    public float EventAvailableDuration = 48f;

    public DateTime EventStartDate => CronTabUtility.GetLastDateFromCron(RealDateTime.LocalNow, EventStartDateCron);
    public DateTime EventEndDate => EventStartDate.AddHours(EventAvailableDuration);
    public bool IsEventAvailable => RealDateTime.LocalNow is var now && now >= EventStartDate && now < EventEndDate;
}
