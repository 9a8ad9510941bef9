/*
 * Grows a reward bubble at a random place, then moves it in swaying legs of random duration until
 * it is hidden. Show starts the growth, whose end starts the first leg; from then on OnFrame moves
 * the bubble and picks the next leg. The button goes through a rewarded video or skip-its to Pop,
 * which hides the bubble before it raises Popped.
 */
namespace DariVor.RandomRewardBubble;

/// <summary>Wanders about the rectangle that it is centred in, and pops for a video.</summary>
public sealed class FloatingRewardBubble : UIComponent
{
    private const string Placement = "reward_bubble";

    private bool isMoving;
    private Vector2 direction;
    private Vector2 lastDirection;
    private float legEndTime;

    public event Action? Popped;

    public required float speed { get; init; }
    public required float minMovingDuration { get; init; }
    public required float maxMovingDuration { get; init; }
    public required Label valueText { get; init; }
    public required RectNode bounds { get; init; }
    public required Button rvButton { get; init; }

    public bool IsShowing { get; private set; }

    /// <summary>How far its centre may stray from the middle of the bounds.</summary>
    private Vector2 Reach => (bounds.Size - RectNode.Size) / 2f;

    public void Show(int value)
    {
        IsShowing = true;
        valueText.Text = $"+{value}";
        Node.SetActive(true);
        // Position zero is the middle of the bounds. With bounds 1000 wide and a bubble 200 wide,
        // x falls between -400 and 400.
        RectNode.AnchoredPosition = Reach * new Vector2(Rng.Cosmetic.Range(-1f, 1f), Rng.Cosmetic.Range(-1f, 1f));
        Node.TweenScale(1f, 0.5f).From(Vector3.Zero).SetEase(Ease.OutSine).OnComplete(MoveRandomly);
        Palvex.OnRewardedVideoButtonShown(Placement);
    }

    public void Hide()
    {
        IsShowing = isMoving = false;
        // A growth still running would otherwise end in MoveRandomly and set a hidden bubble
        // moving.
        Node.KillTweens();
        Node.SetActive(false);
    }

    public void TriggerRV() =>
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(OnRvWatched, Placement, rvButton.RectNode);

    public void OnRvWatched(bool success)
    {
        if (success)
            Pop();
    }

    public void Pop()
    {
        Hide();
        Popped?.Invoke();
    }

    public void MoveRandomly() => Move(Rng.Cosmetic.InsideUnitCircle.Normalized);

    public void Move(Vector2 way) =>
        (isMoving, direction, legEndTime) = (
            true,
            way,
            Time.Now + Rng.Cosmetic.Range(minMovingDuration, maxMovingDuration)
        );

    protected override void OnCreated() => rvButton.Clicked += TriggerRV;

    protected override void OnFrame()
    {
        if (!isMoving)
            return;
        var position = RectNode.AnchoredPosition;
        // Past the reach on either axis it turns back to the middle: at (400, 300) the way is
        // (-0.8, -0.6). This repeats, with a new end time, until the bubble is inside again.
        if (!Vector2.LessThanOrEqualAll(Vector2.Abs(position), Reach))
            Move(-position.Normalized);
        else if (Time.Now >= legEndTime)
            MoveRandomly();

        // The sway runs between -0.5 and 0.5 and repeats about every 2.1 seconds (2π / 3).
        // Normalizing afterwards keeps it from changing the speed.
        var heading = (direction + new Vector2(0.5f * MathF.Sin(3f * Time.Now))).Normalized;
        RectNode.AnchoredPosition += lastDirection.LerpTo(heading, 0.9f) * speed * Time.Delta;
        lastDirection = heading;
    }
}
