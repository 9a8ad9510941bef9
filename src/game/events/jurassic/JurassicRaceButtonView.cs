/*
 * Ties the event button to the Jurassic race and, once time is up, ends the event only while the
 * main menu is the current screen.
 */
namespace DariVor.Features.JurassicRace;

public sealed class JurassicRaceButtonView : EventButtonView
{
    protected override ITimedEvent Event => JurassicRaceManager.Instance;

    protected override void SetTimesUp()
    {
        if (UIManager.Instance.CurrentScreen is not MainMenuScreen)
            return;
        isEventEnded = true;
        View.CountDownText.Text = Event.Config.TimesUpText;
        JurassicRaceManager.Instance.SetTimesUp();
    }
}
