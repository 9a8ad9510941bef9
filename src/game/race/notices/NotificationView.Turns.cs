namespace DariVor.Features.Race;

// The turn each notice waits for in its column, and how long it may wait.
public sealed partial class NotificationView
{
    // Sent, but not yet let into their column, oldest first, with when each was sent.
    private readonly List<(Notification Notice, float Sent)> m_Queue = [];

    /// <summary>
    /// How long a notice may wait unseen for its turn. Shown later than this after what earned it, it no longer goes
    /// with it: it is let go unseen instead, and its animation ends it. A column lets in one about every third of a
    /// second while a burst waits, so a coin group or a magnet's row, up to six coins, is all shown.
    /// </summary>
    public float MostWait { get; init; } = 1;

    /// <summary>
    /// Lets the notices sent into their columns in the order they were sent, each once the others of its column have
    /// made way, and only when it would push out none that is not yet read. So every notice is drawn plainly for as long
    /// as its animation takes to call it read, however many come at once: a burst waits its turn rather than cut short
    /// the ones before it, and while one waits, those on the screen are read sooner. Each line of a column comes free
    /// once in the time one is read and the next slides up. One that has waited too long is let go unseen: what earned
    /// it is past. So is every one yet to pop up while another screen stands over the race.
    /// </summary>
    private void LetIn()
    {
        if (RaceCovered)
        {
            LetGoUnpopped();
            return;
        }
        for (var i = 0; i < m_Queue.Count; )
        {
            var (notice, sent) = m_Queue[i];
            if (Time.Now - sent > MostWait)
            {
                notice.LetGo();
                m_Queue.RemoveAt(i);
                continue;
            }
            if (WaitsBehind(i) || !MayEnter(notice))
            {
                i++;
                continue;
            }
            foreach (var (older, to) in m_Climbs)
                older.ClimbTo(to);
            m_Queue.RemoveAt(i);
        }
    }

    /// <summary>
    /// Lets go unseen every notice that has not yet popped up, whether it waits its turn or was let in since the last
    /// frame was drawn: those on the screen already run out their life.
    /// </summary>
    private void LetGoUnpopped()
    {
        foreach (var notice in m_NotifList)
            if (!notice.LetGoUnseen && !notice.HasPopped)
                notice.LetGo();
        m_Queue.Clear();
    }

    /// <summary>
    /// Whether the race is drawn over by another screen: while the notices are drawn, from the race's start until it is
    /// left, only its own display and its countdown leave it in sight, and no popup. A notice popped up over the revive
    /// offer or a result would go with nothing the player sees: the player has fallen, or the round is over.
    /// </summary>
    private bool RaceCovered =>
        Layer.Alpha > 0
        && UIManager.InstanceOrNull is { } ui
        && (ui.CurrentPopup is not null || ui.CurrentScreen is not (InGameScreen or PreRunScreen));

    // Whether one sent before it into its column is still waiting.
    private bool WaitsBehind(int waiting)
    {
        for (var i = 0; i < waiting; i++)
            if (m_Queue[i].Notice.InColumnOf(m_Queue[waiting].Notice))
                return true;
        return false;
    }

    private bool IsWaiting(Notification notice)
    {
        foreach (var (waiting, _) in m_Queue)
            if (waiting == notice)
                return true;
        return false;
    }

    private void HoldWhileMakingWay()
    {
        foreach (var notice in m_NotifList)
        {
            var waiting = IsWaiting(notice);
            var held = waiting;
            var othersWait = false;
            foreach (var other in m_NotifList)
                if (other != notice && !other.LetGoUnseen && other.InColumnOf(notice))
                {
                    held |= other.MakingWay;
                    othersWait |= IsWaiting(other);
                }
            notice.HoldWhile(held);
            notice.HurryWhile(!waiting && othersWait);
        }
    }
}
