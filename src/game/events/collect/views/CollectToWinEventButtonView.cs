/*
 * Moves the event to its time-up state when the countdown ends, and opens the result screen by
 * itself, once, after a short delay.
 */
namespace DariVor.Features.CollectToWinEvent;

public sealed class CollectToWinEventButtonView : EventButtonView
{
    protected override ITimedEvent Event => CollectToWinEventManager.Instance;

    private bool IsResultDue =>
        !isEventEnded && Event.Data.GetState() is not (EventStates.Activated or EventStates.Unavailable);

    protected override void SetTimesUp()
    {
        View.CountDownText.Text = Event.Config.TimesUpText;
        Event.Data.SetState(EventStates.Complete_TimeUp);
    }

    protected override void CheckStatus()
    {
        if (IsResultDue)
            Tween.DelayedCall(Event.Config.AutoShowScreenDelay, ShowResultAtMenu);
    }

    private void ShowResultAtMenu()
    {
        // Checked again because the player may have left the menu, or the result been shown,
        // during the delay.
        if (!IsResultDue || UIManager.Instance.CurrentScreen is not MainMenuScreen)
            return;
        isEventEnded = true;
        Event.ShowScreen(0);
    }
}
