namespace DariVor.Features.TimedEvents;

/// <summary>The weekly windows and the rewards of an event against simulated rivals.</summary>
public abstract class TimedEventRemoteConfiguration(string startCron, int requirement, int minutesPerProgress)
    : SwitchableFeatureConfig(isEnabled: false, firstTimeAppearance: 7)
{
    /// <summary>The longest that an event may be open, in hours: a year.</summary>
    public const float LongestHours = 24 * 366;

    private const float CooldownHours = 1f;

    public string EventStartDateCron = startCron;

    // Both in hours.
    [Within(0, LongestHours)]
    public float EventAvailableDuration = 48f;

    [Within(0, LongestHours)]
    public float EventActiveDuration = 48f;

    public int RaceWinRequirement = requirement;
    public string CardpackRewardType = CardPack.Large;
    public int CardpackRewardAmount = 15;
    public int GemsRewardAmount = 30;
    public int CoinsRewardAmount = 750;
    public int MinutesIntervalForProgress = minutesPerProgress;

    /// <summary>The saved state that the windows are measured against.</summary>
    public abstract EventData Data { get; }

    public DateTime EventStartDate => CronTabUtility.GetLastDateFromCron(Now, EventStartDateCron);
    public DateTime EventEndDate => EventStartDate.AddHours(EventAvailableDuration);
    public DateTime EventActiveEndDate => Data.GetActivationDate().AddHours(EventActiveDuration);

    public bool IsEventAvailable =>
        Now >= EventStartDate
        && Now < EventEndDate
        && Now > Data.GetLastActivationDate().AddHours(EventActiveDuration + CooldownHours);

    public bool IsEventActive => Now <= EventActiveEndDate;

    private static DateTime Now => RealDateTime.LocalNow;
}
