namespace DariVor.Features.Race;

// Where a notice stands: a line from the others of its column, and clear of the panels shown with it.
public sealed partial class Notification
{
    private const float Slack = 0.01f;

    private int linesUp;

    /// <summary>
    /// Where it must move up to, a line at a time above what it runs into, to stand a line from each of the places taken
    /// on its side by newer notices, given lowest first, or null where it may stay: the landing and the perfect landing
    /// that pay for one touch-down would otherwise be written over each other. One that stands above it is met further
    /// off, by as far as this one is yet to drift: older, it has drifted further, and would rise into it.
    /// </summary>
    public float? Climb(IReadOnlyList<(float At, float Pitch)> newer)
    {
        // From the lowest up, so that each place is met once: once above one, it only climbs. A line above a place
        // may come out a hair less than a line, which is not running into it.
        var stands = Stands;
        for (var i = 0; i < newer.Count; i++)
        {
            var (at, apart) = (newer[i].At, (Pitch + newer[i].Pitch) / 2);
            var below = stands - at;
            if (below < apart - Slack && -below < apart + Drift - Slack)
                stands = at + apart;
        }
        return stands == Stands ? null : stands;
    }

    /// <summary>
    /// Whether moving it up once more would push it out of its column: stood higher, it would climb over the counters.
    /// </summary>
    public bool LeavesOnClimbing => linesUp + 1 >= ColumnLines;

    /// <summary>
    /// Moves it up to the place <see cref="Climb"/> found; once on the screen it slides there rather than jump. Pushed
    /// out of a full column, it stays where it is and its animation sees it off.
    /// </summary>
    public void ClimbTo(float stands)
    {
        if (++linesUp >= ColumnLines)
            m_Animator.SetBool(CrowdedFlag, true);
        else
            MoveUp(stands - Stands);
    }

    /// <summary>Whether it was let go before it popped up, and only plays out its leaving unseen.</summary>
    public bool LetGoUnseen { get; private set; }

    /// <summary>Lets it go before it has popped up: it is seen off at once, unseen, by its own animation.</summary>
    public void LetGo()
    {
        LetGoUnseen = true;
        m_Animator.SetBool(CrowdedFlag, true);
    }

    /// <summary>Whether it stands on the same side of the screen, where the two could meet.</summary>
    public bool InColumnOf(Notification other) => other.RectNode.AnchorMin.X == RectNode.AnchorMin.X;

    /// <summary>
    /// Drops, no further than it must, below a panel that its line would cover at any time of its life, as it rises: drawn
    /// over every screen, it would hide what the panel shows. Until its words are laid out, it may reach across the whole
    /// width.
    /// </summary>
    public void DropBelow(Rect panel)
    {
        if (RectNode.Parent is not RectNode column || column.Rect.Height <= 0)
            return;
        var (room, scale) = (column.ScreenRect, column.ScreenRect.Height / column.Rect.Height);
        // Its pop swells it past its size only at the start, before it has risen a fiftieth of its drift: its top reaches
        // highest at the end of its rise. For that moment the swell also takes its foot lower, by a twentieth of its
        // height, which is not reserved: the foot only tells a panel that lies wholly below it.
        var (foot, top) = (room.Y + (Stands - Tall / 2) * scale, room.Y + (Stands + Tall / 2 + Drift) * scale);
        // Tilted about its outer end, its inner end stands higher or lower than the outer by its length times the tilt's
        // sine: lower on either side, as the left side's line leans the mirrored way.
        var (turn, outward) = (2 * Line.LocalRotation.Z * Line.LocalRotation.W, Line.Pivot.X > 0.5f ? -1 : 1);
        var inner = outward * turn * Line.Rect.Width * Grown * scale;
        (foot, top) = (foot + MathF.Min(inner, 0), top + MathF.Max(inner, 0));
        var across = Line.Rect.Width > 0 ? Line.ScreenRect : panel;
        if (top <= panel.Y || foot >= panel.YMax || across.XMax <= panel.X || across.X >= panel.XMax)
            return;
        RectNode.AnchoredPosition -= new Vector2(0, (top - panel.Y) / scale);
    }

    /// <summary>How high it stands in its column, from where its height puts it and how far it was pushed up.</summary>
    public float Stands =>
        RectNode.AnchorMin.Y * ((RectNode.Parent as RectNode)?.Rect.Height ?? Screen.Height)
        + RectNode.AnchoredPosition.Y
        + slideLeft;
}
