/*
 * Passes an event's questions on to the record that its subclass supplies, and adds the event's
 * saved state where availability is asked.
 */
namespace DariVor.Features.TimedEvents;

/// <summary>Answers everything that an event asks of its remote record, which is read afresh each time.</summary>
public abstract class EventQrSettings
{
    protected abstract TimedEventRemoteConfiguration Record { get; }

    public int GetRaceWinRequirement() => Record.RaceWinRequirement;

    public string GetCardpackRewardType() => Record.CardpackRewardType;

    public int GetCardpackAmount() => Record.CardpackRewardAmount;

    public int GetGemsRewardAmount() => Record.GemsRewardAmount;

    public int GetCoinsRewardAmount() => Record.CoinsRewardAmount;

    public int GetMinutesIntervalForProgress() => Record.MinutesIntervalForProgress;

    /// <summary>
    /// No collectibles, unless an event overrides this.
    /// </summary>
    public virtual int GetCollectibleCountPerLevel() => 0;

    public string GetEventStartDateCron() => Record.EventStartDateCron;

    /// <summary>
    /// An activated event stays available even when the record alone says no, so that after a
    /// relaunch the manager still initializes it and its result can be shown.
    /// </summary>
    public bool GetIsEventAvailable() => Record.IsEventAvailable || Record.Data.GetState() == EventStates.Activated;

    public bool GetIsEventActive() => Record.IsEventActive;

    public DateTime GetEventActiveEndDate() => Record.EventActiveEndDate;
}
