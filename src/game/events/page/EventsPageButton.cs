namespace DariVor.Features.EventsPage;

/// <summary>The way to the events page from the main menu. It has a dot while any card has one.</summary>
public sealed class EventsPageButton : UIComponent
{
    public required Node Icon { get; init; }
    public required Node Notification { get; init; }
    public required ShineEffect Shine { get; init; }

    public void Check()
    {
        Node.SetActive(EventsPageManager.IsActiveEnabled);
        SetNotification(EventsPageManager.Instance.EventsPageScreen.Widgets.Any(card => card.GetNotification()));
    }

    protected override void OnFirstFrame() => new IconAnimation().Play(Icon);

    private void SetNotification(bool state)
    {
        Notification.SetActive(state);
        if (state)
            Shine.Play();
        else
            Shine.Stop();
    }
}
