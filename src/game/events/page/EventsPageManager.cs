/*
 * Opens and closes the events page and refreshes its cards. The open button updates the cards and
 * then shows the screen; the back button hides the page and then opens the main menu tab. The
 * cards also lean on this object: their countdowns run as its routines, and their dots reach the
 * menu button through it.
 */
namespace DariVor.Features.EventsPage;

/// <summary>The page that lists the timed events, in place of their buttons on the main menu.</summary>
public sealed class EventsPageManager : SingletonMB<EventsPageManager>
{
    public required EventsPageButton EventsPageButton { get; init; }
    public required EventsPageScreen EventsPageScreen { get; init; }
    public required Button EventsPageOpenButton { get; init; }
    public required Button EventsPageBackButton { get; init; }

    /// <summary>The switch alone, whatever the player's level.</summary>
    public static bool IsEnabled => FeatureManager.Configuration.EventsPage.Config.IsEnabled;
    /// <summary>
    /// Reads the whole feature as a bool, not its switch alone, so it can be false while IsEnabled
    /// is true.
    /// </summary>
    public static bool IsActiveEnabled => FeatureManager.Configuration.EventsPage;

    public void ShowScreen()
    {
        NavigationBar.Instance.Hide(clean: true);
        UIManager.Instance.OpenScreen(EventsPageScreen);
    }

    public void HideScreen()
    {
        NavigationBar.Instance.Show();
        UIManager.Instance.Clean();
    }

    public void UpdateViews()
    {
        if (!IsActiveEnabled)
            return;
        foreach (var card in EventsPageScreen.Widgets)
            card.UpdateView();
    }

    /// <summary>
    /// Asks all the cards again, because one card's dot may go while another's stays.
    /// </summary>
    public void CheckButtonNotification() => EventsPageButton.Check();

    protected override void OnCreated()
    {
        base.OnCreated();
        EventsPageOpenButton.Clicked += () =>
        {
            // Must come before the screen opens, which sorts the cards by the activity and end
            // date that this sets.
            UpdateViews();
            ShowScreen();
        };
        EventsPageBackButton.Clicked += () =>
        {
            HideScreen();
            NavigationBar.Instance.OpenTab<MainMenuScreen>();
        };
    }
}
