namespace DariVor.Features.Race;

/// <summary>Shows the short notices of a race.</summary>
public sealed class NotificationView : Component, IShowsSprites
{
    private readonly List<Notification> m_NotifList = [];

    public required Template<Notification> NotifTemplate { get; init; }

    IEnumerable<Sprite> IShowsSprites.Shown => SpritesShown.By(NotifTemplate);

    /// <summary>Added to the height of every notice.</summary>
    public float pushPosition { get; init; }

    /// <summary>The notices on screen, oldest first.</summary>
    public IReadOnlyList<Notification> Notices => m_NotifList;

    public Notification NewNotif(NotifInfo info)
    {
        var notification = NotifTemplate.Instantiate(Node);
        notification.Init(info.SetHeight(info.Height + pushPosition));
        notification.OnNotifDestroy += OnNotifDestroy;
        // Newest first, so that each older notice keeps clear of those that have already made room.
        for (var i = m_NotifList.Count - 1; i >= 0; i--)
            m_NotifList[i].MakeRoomFor([notification, .. m_NotifList.Skip(i + 1)]);
        m_NotifList.Add(notification);
        return notification;
    }

    public void OnNotifDestroy(Notification notification) => m_NotifList.Remove(notification);

    protected override void OnCreated()
    {
        // A notice belongs to its race. A race left by its back button ends before its notices have run their course
        // (the advert that may come between stands game time still), and they would float on over the menu.
        Listen(() => ref EventBus.OnBackButtonClicked, HideAll);
        Listen(() => ref EventBus.OnMainMenu, HideAll);
    }

    private void HideAll()
    {
        foreach (var notice in m_NotifList.ToList())
            notice.Hide();
    }
}
