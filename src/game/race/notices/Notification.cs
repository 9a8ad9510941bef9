namespace DariVor.Features.Race;

/// <summary>One notice. Its own animation decides when it is hidden.</summary>
public sealed partial class Notification : UIComponent, IShowsSprites
{
    public const string BigFlag = "Big";
    public const string LongFlag = "Long";

    /// <summary>The state it is laid out in, undrawn, before it pops up.</summary>
    public const string WaitingState = "Waiting";

    /// <summary>Set while it must not pop up yet: the notices of its column are still sliding out of its way.</summary>
    public const string HeldFlag = "Held";

    /// <summary>
    /// Set on a notice that newer ones have pushed out of its column, or that was let go before it popped up, so that
    /// its animation sees it off.
    /// </summary>
    public const string CrowdedFlag = "Crowded";

    /// <summary>
    /// Set by its animation once it has been drawn plainly for long enough to be read: until then no newer notice pushes
    /// it out of its column.
    /// </summary>
    public const string ReadFlag = "Read";

    /// <summary>
    /// Set while others wait to come into its column: the player's eye is on the column already, and it is read in
    /// less time.
    /// </summary>
    public const string HurriedFlag = "Hurried";

    public event Action<Notification>? OnNotifDestroy;

    public required IReadOnlyList<Sprite> m_Icons { get; init; }

    IEnumerable<Sprite> IShowsSprites.Shown => m_Icons;
    public required Animator m_Animator { get; init; }
    public required Label m_Text { get; init; }
    public required Image m_Icon { get; init; }
    public NotifInfo? m_Info { get; private set; }

    /// <summary>Whether its animation has begun to pop it up, which it does only once it is let in and not held.</summary>
    public bool HasPopped => m_Animator.State != WaitingState;

    /// <summary>Whether it has been drawn plainly for long enough to be read.</summary>
    public bool Read => m_Animator.GetBool(ReadFlag);

    /// <summary>
    /// The tilted line that holds its words, its icon and their capsule, laid out for the right side: it is turned
    /// about its outer end, at the screen's margin.
    /// </summary>
    public required RectNode Line { get; init; }

    /// <summary>How tall a plain notice is drawn, with the backing of its line.</summary>
    public float LineHeight { get; init; } = 72;

    /// <summary>How much taller a line of the big style is drawn.</summary>
    public float BigScale { get; init; } = 1;

    /// <summary>The clear band kept between two notices of a column, once they have popped up to their size.</summary>
    public float LineGap { get; init; } = 8;

    /// <summary>What this notice takes of its column, from the middle of its line to the middle of the next.</summary>
    public float Pitch => Tall + LineGap;

    /// <summary>How tall it is drawn once it has popped up to its size, in its column's units.</summary>
    private float Tall => LineHeight * Grown;

    /// <summary>How much larger than laid out its style draws its line.</summary>
    private float Grown => m_Info is { IsBig: true } ? BigScale : 1;

    /// <summary>
    /// Where its line shows on the screen while it is not faded out: with half the band between two notices above and
    /// below, which is more than its backing reaches beyond it.
    /// </summary>
    public Rect? Drawn =>
        Node.Get<CanvasGroup>() is not { Alpha: <= 0 }
            ? Rect.FromCorners(
                Line.ScreenRect.Min - new Vector2(0, LineGap / 2),
                Line.ScreenRect.Max + new Vector2(0, LineGap / 2)
            )
            : null;

    /// <summary>The widest its words are set in the plain style, so that its line keeps within the screen's margins.</summary>
    public float TextRoom { get; init; } = float.MaxValue;

    /// <summary>The same in the big style, which draws the line larger.</summary>
    public float BigTextRoom { get; init; } = float.MaxValue;

    /// <summary>
    /// How far its own animation carries its line up, at most; by as far in the same time whatever its style, so that
    /// of two in a column, the older has always drifted as far as the newer.
    /// </summary>
    public float Drift { get; init; }

    /// <summary>How many notices stand in one column at most: a column that grew on would climb over the counters.</summary>
    public int ColumnLines { get; init; } = 3;

    /// <summary>How long one already on the screen takes to slide up a line when a newer one makes it room.</summary>
    public float SlideSeconds { get; init; }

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

    public void Show() { }

    public void Hide()
    {
        OnNotifDestroy?.Invoke(this);
        Node.Destroy();
    }

    private void Place(float height, NotifSide side)
    {
        // Laid out for the right side; the left side's is its mirror, set outright so that a notice shown again keeps
        // to the side it is given. Its line then grows inwards from that margin, tilted the mirrored way.
        var (right, line) = (rightSide ??= new(RectNode), lineRightSide ??= new(Line));
        var pushed = RectNode.AnchoredPosition.Y;
        (side == NotifSide.LEFT ? right.Mirrored : right).ApplyTo(RectNode);
        (side == NotifSide.LEFT ? line.Mirrored : line).ApplyTo(Line);
        RectNode.AnchorMin = RectNode.AnchorMax = RectNode.AnchorMin with { Y = height };
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { Y = pushed };
    }
}
