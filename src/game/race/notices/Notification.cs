namespace DariVor.Features.Race;

/// <summary>One notice. Its own animation decides when it is hidden.</summary>
public sealed class Notification : UIComponent, IShowsSprites
{
    public const string BigFlag = "Big";
    public const string LongFlag = "Long";

    /// <summary>Set on a notice that newer ones have pushed out of its column, so that its animation ends it early.</summary>
    public const string CrowdedFlag = "Crowded";

    private const float Slack = 0.01f;

    private int linesUp;

    public event Action<Notification>? OnNotifDestroy;

    public required IReadOnlyList<Sprite> m_Icons { get; init; }

    IEnumerable<Sprite> IShowsSprites.Shown => m_Icons;
    public required Animator m_Animator { get; init; }
    public required Label m_Text { get; init; }
    public required Image m_Icon { get; init; }
    public NotifInfo? m_Info { get; private set; }

    /// <summary>How tall a plain notice's line is drawn.</summary>
    public float LineHeight { get; init; } = 72;

    /// <summary>How much taller a line of the big style is drawn.</summary>
    public float BigScale { get; init; } = 1;

    /// <summary>The clear band kept between two lines of a column.</summary>
    public float LineGap { get; init; } = 8;

    /// <summary>What this notice takes of its column, from the middle of its line to the middle of the next.</summary>
    public float Line => (m_Info is { IsBig: true } ? LineHeight * BigScale : LineHeight) + LineGap;

    /// <summary>
    /// Where its line shows on the screen while it is not faded out: with half the band to the next line above and below,
    /// as far as its backing reaches.
    /// </summary>
    public Rect? Drawn =>
        m_Text.Node.Parent is RectNode line && Node.Get<CanvasGroup>() is not { Alpha: <= 0 }
            ? Rect.FromCorners(
                line.ScreenRect.Min - new Vector2(0, LineGap / 2),
                line.ScreenRect.Max + new Vector2(0, LineGap / 2)
            )
            : null;

    /// <summary>The widest its words are set in the plain style, so that its line keeps within the screen's margins.</summary>
    public float TextRoom { get; init; } = float.MaxValue;

    /// <summary>The same in the big style, which draws the line larger.</summary>
    public float BigTextRoom { get; init; } = float.MaxValue;

    /// <summary>How far its own animation carries its line up over its life.</summary>
    public float Drift { get; init; }

    /// <summary>How many notices stand in one column at most: a column that grew on would climb over the counters.</summary>
    public int ColumnLines { get; init; } = 3;

    public void Init(NotifInfo info)
    {
        m_Info = info;
        m_Text.Text = info.Text;
        if (m_Text.Node.Get<LayoutElement>() is { } room)
            room.MaxSize = room.MaxSize with { X = info.IsBig ? BigTextRoom : TextRoom };
        m_Icon.Sprite = info.IconSprite ?? m_Icons.ElementAtOrDefault(info.IconID);
        m_Icon.Node.SetActive(m_Icon.Sprite is not null);
        Place(Maths.Clamp01(info.Height), info.Side);
        m_Animator.SetBool(BigFlag, info.IsBig);
        m_Animator.SetBool(LongFlag, info.IsLong);
    }

    /// <summary>
    /// Moves up, a line at a time above what it runs into, until it stands a line from every place taken on its side:
    /// the landing and the perfect landing that pay for one touch-down would otherwise be written over each other.
    /// </summary>
    public void MakeRoomFor(IEnumerable<Notification> newer)
    {
        var taken = newer
            .Where(notice => notice.RectNode.AnchorMin.X == RectNode.AnchorMin.X)
            .Select(notice => (At: notice.Stands, Apart: (Line + notice.Line) / 2))
            .OrderBy(place => place.At);
        // From the lowest up, so that each place is met once: once above one, it only climbs. A line above a place
        // may come out a hair less than a line, which is not running into it.
        var stands = Stands;
        foreach (var other in taken)
        {
            if (MathF.Abs(stands - other.At) < other.Apart - Slack)
                stands = other.At + other.Apart;
        }
        if (stands == Stands)
            return;
        RectNode.AnchoredPosition += new Vector2(0, stands - Stands);
        if (++linesUp >= ColumnLines)
            Crowd();
    }

    /// <summary>
    /// Drops, no further than it must, below a panel that its line would cover at any time of its life, as it rises: drawn
    /// over every screen, it would hide what the panel shows. Until its words are laid out, it may reach across the whole
    /// width. True when it moved.
    /// </summary>
    public bool DropBelow(Rect panel)
    {
        if (RectNode.Parent is not RectNode column || column.Rect.Height <= 0)
            return false;
        var (room, scale) = (column.ScreenRect, column.ScreenRect.Height / column.Rect.Height);
        var (foot, top) = (room.Y + (Stands - Line / 2) * scale, room.Y + (Stands + Line / 2 + Drift) * scale);
        var across = m_Text.Node.Parent is RectNode { Rect.Width: > 0 } line ? line.ScreenRect : panel;
        if (top <= panel.Y || foot >= panel.YMax || across.XMax <= panel.X || across.X >= panel.XMax)
            return false;
        RectNode.AnchoredPosition -= new Vector2(0, (top - panel.Y) / scale);
        return true;
    }

    /// <summary>Whether it stands less than a line from another of its column.</summary>
    public bool RunsInto(Notification other) =>
        other != this
        && other.RectNode.AnchorMin.X == RectNode.AnchorMin.X
        && MathF.Abs(Stands - other.Stands) < (Line + other.Line) / 2 - Slack;

    /// <summary>Lets its animation end it early, as when newer notices have pushed it out of its column.</summary>
    public void Crowd() => m_Animator.SetBool(CrowdedFlag, true);

    /// <summary>How high it stands in its column, from where its height puts it and how far it was pushed up.</summary>
    public float Stands =>
        RectNode.AnchorMin.Y * ((RectNode.Parent as RectNode)?.Rect.Height ?? Screen.Height)
        + RectNode.AnchoredPosition.Y;

    public void Show() { }

    public void Hide()
    {
        OnNotifDestroy?.Invoke(this);
        Node.Destroy();
    }

    private void Place(float height, NotifSide side)
    {
        var (x, position) = (RectNode.AnchorMin.X, RectNode.AnchoredPosition);
        if (side == NotifSide.LEFT)
            (x, position.X) = (0, -position.X);
        RectNode.AnchorMin = RectNode.AnchorMax = new(x, height);
        RectNode.AnchoredPosition = position;
    }
}
