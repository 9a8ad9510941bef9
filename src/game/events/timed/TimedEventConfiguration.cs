namespace DariVor.Features.TimedEvents;

/// <summary>What a designer sets for any event against simulated rivals.</summary>
public abstract class TimedEventConfiguration : ExportableScripableObject
{
    /// <summary>The player included.</summary>
    public int ProfilesCount { get; init; } = 5;
    public float AutoShowScreenDelay { get; init; } = 2f;

    /// <summary>What doubling adds to a reward of gems.</summary>
    public int ExtraGems { get; init; } = 6;

    /// <summary>By final place, the first first.</summary>
    public required IReadOnlyList<RewardSettings> Rewards { get; init; }

    public string TimesUpText => Localization.Get("EVENT_TIMES_UP");
    public abstract string FailText { get; }
}
