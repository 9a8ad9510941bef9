namespace DariVor.Features.Race;

/// <summary>One notice. Its own animation decides when it is hidden.</summary>
public sealed class Notification : UIComponent, IShowsSprites
{
    public const string BigFlag = "Big";
    public const string LongFlag = "Long";

    /// <summary>Set on a notice that newer ones have pushed out of its column, so that its animation ends it early.</summary>
    public const string CrowdedFlag = "Crowded";

    private const float LineHeight = 80;

    private int linesUp;

    public event Action<Notification>? OnNotifDestroy;

    public required IReadOnlyList<Sprite> m_Icons { get; init; }

    IEnumerable<Sprite> IShowsSprites.Shown => m_Icons;
    public required Animator m_Animator { get; init; }
    public required Label m_Text { get; init; }
    public required Image m_Icon { get; init; }
    public NotifInfo? m_Info { get; private set; }

    /// <summary>How many notices stand in one column at most: a column that grew on would climb over the counters.</summary>
    public int ColumnLines { get; init; } = 3;

    public void Init(NotifInfo info)
    {
        m_Info = info;
        m_Text.Text = info.Text;
        m_Icon.Sprite = info.IconSprite ?? m_Icons.ElementAtOrDefault(info.IconID);
        m_Icon.Node.SetActive(m_Icon.Sprite is not null);
        Place(Maths.Clamp01(info.Height), info.Side);
        m_Animator.SetBool(BigFlag, info.IsBig);
        m_Animator.SetBool(LongFlag, info.IsLong);
    }

    /// <summary>
    /// Moves up to stand a line above a newer notice that starts on its side less than a line from where it started:
    /// the landing and the perfect landing that pay for one touch-down would otherwise be written over each other.
    /// </summary>
    public void MakeRoomFor(Notification newer)
    {
        var (mine, theirs) = (RectNode.AnchorMin, newer.RectNode.AnchorMin);
        var columnHeight = (RectNode.Parent as RectNode)?.Rect.Height ?? Screen.Height;
        var higherBy = (theirs.Y - mine.Y) * columnHeight;
        if (mine.X != theirs.X || MathF.Abs(higherBy) >= LineHeight)
            return;
        RectNode.AnchoredPosition += new Vector2(0, LineHeight + higherBy);
        if (++linesUp >= ColumnLines)
            m_Animator.SetBool(CrowdedFlag, true);
    }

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
