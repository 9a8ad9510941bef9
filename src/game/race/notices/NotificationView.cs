namespace DariVor.Features.Race;

/// <summary>Shows the short notices of a race.</summary>
public sealed partial class NotificationView : Component, IShowsSprites
{
    private readonly List<Notification> m_NotifList = [];

    public required Template<Notification> NotifTemplate { get; init; }

    IEnumerable<Sprite> IShowsSprites.Shown => SpritesShown.By(NotifTemplate);

    /// <summary>Added to the height of every notice.</summary>
    public float pushPosition { get; init; }

    /// <summary>The notices sent and not yet ended, oldest first, with those still waiting unseen for their turn.</summary>
    public IReadOnlyList<Notification> Notices => m_NotifList;

    public Notification NewNotif(NotifInfo info)
    {
        var notification = NotifTemplate.Instantiate(Node);
        notification.Init(info.SetHeight(info.Height + pushPosition));
        notification.OnNotifDestroy += OnNotifDestroy;
        m_NotifList.Add(notification);
        m_Queue.Add((notification, Time.Now));
        LetIn();
        // Held from its first frame on, which may come before this frame's slides.
        HoldWhileMakingWay();
        return notification;
    }

    public void OnNotifDestroy(Notification notification)
    {
        m_NotifList.Remove(notification);
        m_Queue.RemoveAll(waiting => waiting.Notice == notification);
    }

    /// <summary>The panels that a notice never covers while they show, such as the line-up over the countdown.</summary>
    public required IReadOnlyList<RectNode> KeptClear { get; init; }

    /// <summary>
    /// How far below each of those panels a notice also keeps away, in the panel's units: what a panel is shown over may
    /// stand close under it.
    /// </summary>
    public float KeptClearBelow { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var notice in m_NotifList)
            notice.Slide();
        LetIn();
        HoldWhileMakingWay();
        foreach (var notice in m_NotifList)
            for (var i = 0; i < KeptClear.Count; i++)
                if (KeptClear[i] is { ActiveInHierarchy: true } panel)
                    notice.DropBelow(WithTheRoomBelow(panel));
    }

    private Rect WithTheRoomBelow(RectNode panel)
    {
        var (shown, scale) = (panel.ScreenRect, panel.ScreenRect.Height / MathF.Max(panel.Rect.Height, 1));
        var below = KeptClearBelow * scale;
        return shown with { Y = shown.Y - below, Height = shown.Height + below };
    }

    /// <summary>Fades the whole layer, so that it is drawn only while a race is on screen.</summary>
    public required CanvasGroup Layer { get; init; }

    protected override void OnCreated()
    {
        // The notices belong to the race. Left by its back button, a race ends before its notices have run their
        // course (the advert that may come between stands game time still): they run it out unseen, rather than over
        // the menu.
        Listen(() => ref EventBus.OnBackButtonClicked, () => Drawn(false));
        Listen(() => ref EventBus.OnMainMenu, () => Drawn(false));
        Listen(() => ref EventBus.OnReadyToRace, LetGoOfLastRace);
        Listen(() => ref EventBus.OnStartButton, () => Drawn(true));
    }

    protected override void OnFirstFrame()
    {
        // Covered at a fall, the race may still have a notice let in earlier in the same frame, the kill or the coin
        // that came just before the ground: it is let go before its first frame is drawn, rather than pop up over the
        // revive offer.
        if (UIManager.InstanceOrNull is not { } ui)
            return;
        Listen(() => ref ui.OnScreenOpened, _ => LetIn());
        Listen(() => ref ui.OnPopupOpened, _ => LetIn());
    }

    private void LetGoOfLastRace()
    {
        // A race built soon after the last may find a notice of it still running: it is no part of this race.
        foreach (var notice in m_NotifList.ToList())
            notice.Node.Destroy();
        m_NotifList.Clear();
        m_Queue.Clear();
    }

    // Unseen, it lets taps through to the menu beneath.
    private void Drawn(bool drawn) => (Layer.Alpha, Layer.BlocksRaycasts) = (drawn ? 1 : 0, drawn);
}
