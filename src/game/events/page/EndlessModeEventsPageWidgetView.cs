/*
 * Presents the endless mode on the events page, with the best score as its progress. Play hides
 * the page first and then leaves it to the connectivity gate whether the run starts.
 */
namespace DariVor.Features.EventsPage;

public sealed class EndlessModeEventsPageWidgetView() : EventsPageWidget(DataPrefix)
{
    public const string DataPrefix = "EndlessModeEvents";

    /// <summary>
    /// Without a manager this reads as not running, whereas the end date and the progress need one
    /// to exist.
    /// </summary>
    protected override bool IsRunning => EndlessModeManager.InstanceOrNull is { IsEventAvailable: true };
    protected override DateTime EndDate => EndlessModeManager.Instance.EventEndDate;
    protected override string StartDateCron => FeatureManager.Configuration.EndlessMode.Config.EventStartDateCron;
    protected override string Description => Localization.Get(DescriptionTerm);
    protected override string Progress => EndlessModeManager.Instance.GetBestScoreFormatted();

    protected override void Play()
    {
        EventsPageManager.Instance.HideScreen();
        ConnectivityGate.Instance.TryStart(EndlessModeManager.Instance.StartEndlessRace);
    }
}
