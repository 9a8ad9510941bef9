namespace DariVor.Features.TimedEvents;

/// <summary>An event's button on the main menu, with the player's progress and the time left. It starts hidden.</summary>
public abstract class EventButtonView : UIComponent
{
    private Routine? countdown;

    public required Parts View { get; init; }
    public required IconAnimation IconAnimation { get; init; }

    protected abstract ITimedEvent Event { get; }

    /// <summary>Stops the countdown, and keeps the button from showing until the next activation.</summary>
    protected bool isEventEnded { get; set; }

    public void Show()
    {
        // The events page lists the events in place of their buttons.
        if (isEventEnded || EventsPageManager.IsEnabled)
            return;
        // The menu is often hidden, and the time runs on.
        countdown ??= UIManager.Instance.StartRoutine(UpdateCountdown());
        Node.SetActive(true);
        UpdateView();
    }

    public void Hide()
    {
        Node.SetActive(false);
        isEventEnded = true;
    }

    public void Reset()
    {
        isEventEnded = false;
        countdown?.Stop();
        countdown = null;
    }

    public void UpdateView()
    {
        var (progress, requirement) = (Event.GetPlayerProgress(0), Event.Settings.GetRaceWinRequirement());
        View.ProgressText.Text = $"{progress}/{requirement}";
        View.ProgressFillBar.FillAmount = (float)progress / Math.Max(1, requirement);
    }

    protected override void OnCreated() => View.Button.Clicked += () => Event.ShowScreen(0);

    protected override void OnFirstFrame()
    {
        Listen(() => ref EventBus.OnMainMenu, UpdateView);
        IconAnimation.Play(View.Icon.Node);
    }

    /// <summary>Called every second once the time is up, until <see cref="isEventEnded"/> is set.</summary>
    protected abstract void SetTimesUp();

    /// <summary>Called every second, after the countdown's text is written.</summary>
    protected virtual void CheckStatus() { }

    private IEnumerator<Wait> UpdateCountdown()
    {
        while (!isEventEnded)
        {
            var remaining = Event.Settings.GetEventActiveEndDate() - RealDateTime.LocalNow;
            if (remaining > TimeSpan.Zero && !Event.Data.EventEnded.Value)
                View.CountDownText.Text = DateTimeUtility.FormatTimeRemaining(remaining, hideSecondsOver1Hour: true);
            else
                SetTimesUp();
            CheckStatus();
            yield return Wait.Seconds(1);
        }
    }

    public sealed record Parts(
        Button Button,
        Image Icon,
        Image ProgressFillBar,
        Label ProgressText,
        Label CountDownText
    );
}
