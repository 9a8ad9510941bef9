using DariVor.Features.EliminationRace;
using DariVor.Features.TimedEvents;

namespace DariVor.Features.EndlessMode;

public sealed class EndlessModeRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true, firstTimeAppearance: 7)
{
    public float GemSpawnTimeInterval = 20f;
    public float CoinsSpawnDistanceInterval = 150f;
    public float ChaserCooldown = 5f;

    // The track distance between two jump gaps. Much closer, a gap is due again as soon as the last is laid, and every
    // frame lays more track.
    [Within(300, float.MaxValue)]
    public float JumpChunkInterval = 1200f;

    [Within(0, EliminationRaceRemoteConfiguration.MostRacers - 1)]
    public int NumberOfOpponents = 6;

    public bool JumpFSEnabled;
    public string EventStartDateCron = "0 0 * * 3";

    // In hours.
    [Within(0, TimedEventRemoteConfiguration.LongestHours)]
    public float EventAvailableDuration = 48f;

    public DateTime EventStartDate => CronTabUtility.GetLastDateFromCron(RealDateTime.LocalNow, EventStartDateCron);
    public DateTime EventEndDate => EventStartDate.AddHours(EventAvailableDuration);
    public bool IsEventAvailable => RealDateTime.LocalNow is var now && now >= EventStartDate && now < EventEndDate;
}
