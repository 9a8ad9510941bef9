namespace DariVor.Features.Race;

/// <summary>Shows the short notices of a race.</summary>
public sealed class NotificationView : Component, IShowsSprites
{
    private readonly List<Notification> m_NotifList = [];

    public required Template<Notification> NotifTemplate { get; init; }

    IEnumerable<Sprite> IShowsSprites.Shown => SpritesShown.By(NotifTemplate);

    /// <summary>Added to the height of every notice.</summary>
    public float pushPosition { get; init; }

    /// <summary>The notices sent and not yet ended, oldest first, with those still waiting unseen for their turn.</summary>
    public IReadOnlyList<Notification> Notices => m_NotifList;

    // Sent, but not yet let into their column, oldest first.
    private readonly List<Notification> m_Queue = [];

    public Notification NewNotif(NotifInfo info)
    {
        var notification = NotifTemplate.Instantiate(Node);
        notification.Init(info.SetHeight(info.Height + pushPosition));
        notification.OnNotifDestroy += OnNotifDestroy;
        m_NotifList.Add(notification);
        m_Queue.Add(notification);
        LetIn();
        // Held from its first frame on, which may come before this frame's slides.
        HoldWhileMakingWay();
        return notification;
    }

    /// <summary>
    /// Lets the notices sent into their columns in the order they were sent, each once the others of its column have
    /// made way, and only when it would push out none that is not yet read. So every notice is drawn plainly for as long
    /// as its animation takes to call it read, however many come at once: a burst waits its turn rather than cut short
    /// the ones before it. Each line of a column comes free once in the time one is read and the next slides up, so a
    /// notice waits about half that time for each one ahead of it beyond the column's two.
    /// </summary>
    private void LetIn()
    {
        foreach (var notice in m_Queue.ToList())
        {
            if (m_Queue.TakeWhile(ahead => ahead != notice).Any(ahead => ahead.InColumnOf(notice)))
                continue;
            List<Notification> column =
            [
                .. m_NotifList.Where(other => !m_Queue.Contains(other) && other.InColumnOf(notice)),
            ];
            var climbs = Climbs(notice, column);
            if (
                column.Exists(other => other.MakingWay)
                || climbs.Exists(c => c.Notice.LeavesOnClimbing && !c.Notice.Read)
            )
                continue;
            foreach (var (older, to) in climbs)
                older.ClimbTo(to);
            m_Queue.Remove(notice);
        }
    }

    /// <summary>
    /// Where each older notice of its column climbs to, to keep clear of a newer one: newest first, so that each keeps
    /// clear of those that have already made room. One that is pushed out stays where it stands.
    /// </summary>
    private static List<(Notification Notice, float To)> Climbs(Notification newest, List<Notification> column)
    {
        List<(float At, float Pitch)> taken = [(newest.Stands, newest.Pitch)];
        List<(Notification, float)> climbs = [];
        for (var i = column.Count - 1; i >= 0; i--)
        {
            var (older, to) = (column[i], column[i].Climb(taken));
            if (to is { } up)
                climbs.Add((older, up));
            taken.Add((to is { } moved && !older.LeavesOnClimbing ? moved : older.Stands, older.Pitch));
        }
        return climbs;
    }

    private void HoldWhileMakingWay()
    {
        foreach (var notice in m_NotifList)
            notice.HoldWhile(
                m_Queue.Contains(notice)
                    || m_NotifList.Exists(other => other.MakingWay && other != notice && other.InColumnOf(notice))
            );
    }

    public void OnNotifDestroy(Notification notification)
    {
        m_NotifList.Remove(notification);
        m_Queue.Remove(notification);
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
