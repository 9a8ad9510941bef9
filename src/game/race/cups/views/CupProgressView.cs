/*
 * Builds a row of dots from a template and shows one look on each. Initialize makes the dots and
 * must run before the other calls have anything to change. UpdateProgress then repaints them from
 * the cup's progress, while a dot marked completed or failed by index keeps that look only until
 * the next repaint.
 */
namespace DariVor.Features.Cups;

/// <summary>A row of dots, one for each race of a cup.</summary>
public sealed class CupProgressView : UIComponent, IShowsSprites
{
    private readonly List<Node> _dots = [];

    /// <summary>In the order of a dot's children.</summary>
    private enum Look
    {
        Inactive,
        Active,
        Completed,
        Failed,
    }

    public required Template<Node> _dotTemplate { get; init; }

    IEnumerable<Sprite> IShowsSprites.Shown => SpritesShown.By(_dotTemplate);

    public void Initialize(bool isUnlocked, int total, int progress)
    {
        _dots.ForEach(dot => dot.Destroy());
        _dots.Clear();
        for (var i = 0; i < total; i++)
            _dots.Add(_dotTemplate.Instantiate(Node));
        UpdateProgress(isUnlocked, total, progress);
    }

    /// <summary>
    /// Progress counts from 1 and names the race to come. With 4 races and progress 3, dots 0 and 1
    /// are completed, dot 2 is active if the cup is unlocked, and dot 3 is inactive; progress 5
    /// completes all four. No dots are added here, so a larger total needs Initialize.
    /// </summary>
    public void UpdateProgress(bool isUnlocked, int total, int progress)
    {
        foreach (var (i, dot) in _dots.Take(total).Index())
            SetLook(
                dot,
                i < progress - 1 ? Look.Completed
                    : i + 1 == progress && isUnlocked ? Look.Active
                    : Look.Inactive
            );
    }

    public void SetCompletedDot(int raceIndex, bool tweenAnimation) => Mark(raceIndex, Look.Completed, tweenAnimation);

    public void SetFailedDot(int raceIndex, bool tweenAnimation) => Mark(raceIndex, Look.Failed, tweenAnimation);

    public void SetActiveDot(Node dot) => SetLook(dot, Look.Active);

    public void SetInactiveDot(Node dot) => SetLook(dot, Look.Inactive);

    /// <summary>
    /// Throws on an empty row, unlike PlaceAfterLastDot, which then measures from the row's own
    /// position.
    /// </summary>
    public Vector3 GetLastDotPosition() => _dots[^1].Position;

    /// <summary>Puts a sibling of this row beside its last dot, also while the view around them is scaled or sliding.</summary>
    public void PlaceAfterLastDot(Node sibling, Vector2 offset)
    {
        // Dots just instantiated have no settled place until the layout runs, and the sum below
        // reads their positions at once.
        Layouts.ForceRebuild(Node);
        sibling.LocalPosition = Node.LocalPosition + (_dots.LastOrDefault()?.LocalPosition ?? default) + offset.WithZ();
    }

    private static void SetLook(Node dot, Look look)
    {
        foreach (var (i, child) in dot.Children.Index())
            child.SetActive(i == (int)look);
    }

    private void Mark(int raceIndex, Look look, bool pop)
    {
        // An index outside the row is ignored, such as the -1 that the HUD passes when progress is
        // 0.
        if (_dots.ElementAtOrDefault(raceIndex) is not { } dot)
            return;
        SetLook(dot, look);
        if (!pop)
            return;
        dot.KillTweens();
        dot.TweenScale(1f, Time.Scale).From(Vector3.Zero).SetEase(Ease.OutElastic);
    }
}
