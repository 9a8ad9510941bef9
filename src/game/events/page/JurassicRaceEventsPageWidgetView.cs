/*
 * Supplies the race's dates, texts and progress to the base card, which reads them on each
 * UpdateView, and opens the race when the card is played.
 */
namespace DariVor.Features.EventsPage;

public sealed class JurassicRaceEventsPageWidgetView() : EventsPageWidget(DataPrefix)
{
    public const string DataPrefix = "JurassicRaceEvents";

    /// <summary>
    /// Being available is not enough: until the race is initialized the card counts as waiting, and
    /// UpdateView leaves Progress and EndDate unread.
    /// </summary>
    protected override bool IsRunning => Event.IsInitialized && Event.Settings.GetIsEventAvailable();
    protected override DateTime EndDate => Event.Settings.GetEventActiveEndDate();
    protected override string StartDateCron => Event.Settings.GetEventStartDateCron();
    protected override string Description =>
        Localization.Format(DescriptionTerm, ("0", Event.Settings.GetRaceWinRequirement()));
    protected override string Progress => Localization.Format("EVENTS_WINS", ("0", Event.GetPlayerProgress(0)));

    private static JurassicRaceManager Event => JurassicRaceManager.Instance;

    protected override void Play()
    {
        Event.ShowScreen(0);
        EventsPageManager.Instance.HideScreen();
    }
}
