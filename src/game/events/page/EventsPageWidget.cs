/*
 * Drives one event's card from what its subclass tells of the event. UpdateView is the way in: it
 * stops the old countdown, then either disables the card or fills it and starts a new countdown,
 * which disables the card when time runs out. Each change of state goes through SetState, which
 * also sets the card's dot and has the menu button checked again. The screen sorts by IsActive and
 * GetTimeLeft, so UpdateView has to run before it opens.
 */
using DariVor.Common.Utils;
using DariVor.Features.DevTools;

namespace DariVor.Features.EventsPage;

/// <summary>One event's card: it counts down while the event runs, and otherwise names the day of its next start.</summary>
public abstract class EventsPageWidget(string prefix) : UIComponent
{
    private readonly PlayerPrefsBool LastSate = new($"{prefix}_LastSate");
    /// <summary>
    /// Saved, so that a dot dismissed by the play button stays away after a relaunch.
    /// </summary>
    private readonly PlayerPrefsBool Visited = new($"{prefix}_Visited");

    private DateTime _endDate;
    private Routine? _countdown;

    public required Parts View { get; init; }
    public required string DescriptionTerm { get; init; }

    public bool IsActive { get; private set; }
    public DateTime NextDate => CronTabUtility.GetNextDateFromCron(RealDateTime.LocalNow, StartDateCron);

    protected abstract bool IsRunning { get; }
    protected abstract DateTime EndDate { get; }
    protected abstract string StartDateCron { get; }
    protected abstract string Description { get; }
    protected abstract string Progress { get; }

    public void UpdateView()
    {
        // Otherwise the old routine would go on beside the new one, with both writing the same
        // label.
        _countdown?.Stop();
        View.Description.Text = Description;
        if (!IsRunning)
        {
            SetDisabled();
            return;
        }
        SetState(true);
        View.Progress.Text = Progress;
        // Read once per update: the countdown and the sorting keep to this date until the next
        // UpdateView.
        _endDate = EndDate;
        // The page is mostly hidden, and the time runs on.
        _countdown = EventsPageManager.Instance.StartRoutine(CountDown());
    }

    public bool GetNotification() => View.Notification.ActiveSelf;

    /// <summary>The minutes to the end of a running event, or to the start of a waiting one.</summary>
    public double GetTimeLeft() =>
        (
            (IsActive || CheatsManager.IsEventsPageCheatActivated ? _endDate : NextDate) - RealDateTime.LocalNow
        ).TotalMinutes;

    protected override void OnCreated() => View.PlayButton.Clicked += Callback_OnPlayButtonClicked;

    /// <summary>Leaves the page for the event.</summary>
    protected abstract void Play();

    private void Callback_OnPlayButtonClicked()
    {
        Visited.Value = true;
        SetNotification(false);
        Play();
    }

    private IEnumerator<Wait> CountDown()
    {
        // Time is measured against the clock on each pass, so late ticks do not add up. With 2.5
        // seconds left, the label is written at about 2.5, 1.5 and 0.5, and the next pass finds
        // the time over and disables the card. An end date already past skips the loop.
        while (_endDate - RealDateTime.LocalNow is { Ticks: > 0 } remaining)
        {
            View.CountDown.Text = DateTimeUtility.FormatTimeRemaining(remaining);
            yield return Wait.Seconds(1);
        }
        SetDisabled();
    }

    private void SetDisabled()
    {
        SetState(false);
        View.CountDown.Text = CronTabUtility.GetDaysFromCronExpressionInTexts(StartDateCron);
    }

    private void SetState(bool state)
    {
        IsActive = LastSate.Value = View.PlayButton.Interactable = state;
        View.ClockIcon.SetActive(state);
        View.PreviewEnabled.SetActive(state);
        View.PreviewDisabled.SetActive(!state);
        if (state)
            View.Grayscale.Revert();
        else
            View.Grayscale.Apply();
        // A running event shows its dot only until its play button has been pressed once.
        SetNotification(state && !Visited.Value);
    }

    private void SetNotification(bool state)
    {
        // Set before the check below, which reads this very node through GetNotification.
        View.Notification.SetActive(state);
        EventsPageManager.Instance.CheckButtonNotification();
    }

    public sealed class Parts
    {
        public required Node Notification { get; init; }
        public required Button PlayButton { get; init; }
        public required Node ClockIcon { get; init; }
        public required Label CountDown { get; init; }
        public required Label Description { get; init; }
        public required Label Progress { get; init; }
        public required Node PreviewEnabled { get; init; }
        public required Node PreviewDisabled { get; init; }
        public required Grayscale Grayscale { get; init; }
    }
}
