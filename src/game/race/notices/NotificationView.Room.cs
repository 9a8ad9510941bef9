namespace DariVor.Features.Race;

// The room a notice needs in its column, and where the older ones of the column climb to make it.
public sealed partial class NotificationView
{
    // Kept from frame to frame, so that a notice waiting its turn costs no garbage.
    private readonly List<Notification> m_Column = [];
    private readonly List<(float At, float Pitch)> m_Taken = [];
    private readonly List<(Notification Notice, float To)> m_Climbs = [];

    /// <summary>
    /// Whether it may come into its column now, which leaves in <see cref="m_Climbs"/> where each older one of the
    /// column climbs to.
    /// </summary>
    private bool MayEnter(Notification notice)
    {
        m_Column.Clear();
        foreach (var other in m_NotifList)
            if (other.InColumnOf(notice) && !other.LetGoUnseen && !IsWaiting(other))
            {
                if (other.MakingWay)
                    return false;
                m_Column.Add(other);
            }
        Climbs(notice);
        foreach (var (older, _) in m_Climbs)
            if (older.LeavesOnClimbing && !older.Read)
                return false;
        return true;
    }

    /// <summary>
    /// Where each older notice of its column climbs to, to keep clear of a newer one: newest first, so that each keeps
    /// clear of those that have already made room. One that is pushed out stays where it stands.
    /// </summary>
    private void Climbs(Notification newest)
    {
        m_Taken.Clear();
        m_Climbs.Clear();
        m_Taken.Add((newest.Stands, newest.Pitch));
        for (var i = m_Column.Count - 1; i >= 0; i--)
        {
            var (older, to) = (m_Column[i], m_Column[i].Climb(m_Taken));
            if (to is { } up)
                m_Climbs.Add((older, up));
            Take((to is { } moved && !older.LeavesOnClimbing ? moved : older.Stands, older.Pitch));
        }
    }

    // Keeps the places taken lowest first, as a notice climbs past them.
    private void Take((float At, float Pitch) place)
    {
        var i = m_Taken.Count;
        while (i > 0 && m_Taken[i - 1].At > place.At)
            i--;
        m_Taken.Insert(i, place);
    }
}
