/*
 * Holds the saved values of one event's run, for its manager to start, advance and wipe.
 * ActivateEvent begins a run, SetState and EndEvent move it on, and Clean deletes its keys. The
 * keys are built from the prefix alone, so each event needs its own.
 */
namespace DariVor.Features.TimedEvents;

/// <summary>The saved state of one timed event, under its key prefix.</summary>
public sealed class EventData(string prefix)
{
    public readonly PlayerPrefsBool EventEnded = new($"{prefix}_EventEnded");
    public readonly PlayerPrefsBool EventActivated = new($"{prefix}_EventActivated");
    public readonly PlayerPrefsBool EventVisited = new($"{prefix}_EventVisited");
    public readonly PlayerPrefsInt GamesPlayed = new($"{prefix}_GamesPlayed");

    /// <summary>
    /// The save knows the key, not the field's name; changing the string would lose the state of a
    /// running event.
    /// </summary>
    private readonly PlayerPrefsInt CollectToWinEventState = new($"{prefix}_EventState");
    private readonly PlayerPrefsDateTime ActivationDate = new($"{prefix}_ActivationDate");
    private readonly PlayerPrefsDateTime LastActivationDate = new($"{prefix}_LastActivationDate");
    private readonly PlayerPrefsDateTime LastPlayedDate = new($"{prefix}_LastPlayedDate");

    public void ActivateEvent()
    {
        // Goes first, because it would delete the activation date and the state written below.
        Clean();
        ActivationDate.Value = LastActivationDate.Value = RealDateTime.LocalNow;
        SetState(EventStates.Activated);
    }

    /// <summary>The last activation date stays: it keeps a closed event from opening again in the same window.</summary>
    public void Clean()
    {
        EventEnded.Clean();
        EventActivated.Clean();
        EventVisited.Clean();
        GamesPlayed.Clean();
        CollectToWinEventState.Clean();
        ActivationDate.Clean();
        LastPlayedDate.Clean();
    }

    /// <summary>
    /// A plain cast: a saved number outside the enum comes through as an unnamed state, without an
    /// exception.
    /// </summary>
    public EventStates GetState() => (EventStates)CollectToWinEventState.Value;

    public void SetState(EventStates state) => CollectToWinEventState.Value = (int)state;

    public void EndEvent(EventStates state) => SetState(state);

    public void VisitEvent() => EventVisited.Value = true;

    public bool IsEventVisited() => EventVisited.Value;

    public DateTime GetActivationDate() => ActivationDate.Value;

    public DateTime GetLastActivationDate() => LastActivationDate.Value;

    public DateTime GetLastPlayedDate() => LastPlayedDate.Value;

    /// <summary>
    /// CreditTimeAway counts the rivals' intervals from this date, so writing it starts that count
    /// again.
    /// </summary>
    public void SetLastPlayedDate() => LastPlayedDate.Value = RealDateTime.LocalNow;
}
