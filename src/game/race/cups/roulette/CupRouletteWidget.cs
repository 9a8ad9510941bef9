/*
 * Moves one tile along the strip towards a target x. The roulette screen calls Initialize and then
 * SetMove, and from there OnFrame steps the tile while OnLateFrame checks whether it has to land
 * or has reached the target. On arrival the tile only raises an event, and the screen's handler
 * sends it back to the left end for another pass. Landing stops the tile, snaps it to the centre
 * and tells the screen, which stops the others.
 */
using DariVor.Common.Utils;
using static DariVor.Features.CupRoulette.CupRouletteManager;

namespace DariVor.Features.CupRoulette;

/// <summary>One world's picture on the roulette's strip. It swells on its way to the centre and shrinks after it.</summary>
public sealed class CupRouletteWidget : UIComponent
{
    private const float ArrivalTolerance = 0.001f;

    private bool mustMove;
    private Vector2 targetAnchoredPosition;
    /// <summary>
    /// This and isScalingDown let each scaling start once a pass; without them ScaleTo would
    /// restart its tween every frame.
    /// </summary>
    private bool isScalingUp;
    private bool isScalingDown;

    public event Action<CupRouletteWidget>? HasReachedTargetPosition;
    public event Action<CupRouletteWidget>? HasFinishedFinalMovement;

    public required Image image { get; init; }
    public required ShineEffect shiny { get; init; }
    public required Grayscale grayscale { get; init; }

    public string WorldId { get; private set; } = "";

    /// <summary>In screen units a second; the strip sets it as it slows down.</summary>
    public float Speed { get; set; }
    public bool IsFinishingWidget { get; set; }
    public float Width => RectNode.Size.X;
    public Vector2 Position => RectNode.AnchoredPosition;

    /// <summary>
    /// Call once per tile, since each call adds another suffix to the node's name.
    /// </summary>
    public void SetId(string id)
    {
        WorldId = id;
        Node.Name += $"_{id}";
    }

    public void SetImage(Sprite sprite) => image.Sprite = sprite;

    /// <summary>
    /// Needs SetId first, because the world id decides whether the picture is grey. It also undoes
    /// the last spin: the winner was left at 1.8 and the others at 0, and a leftover
    /// IsFinishingWidget would make the tile land in its first moving frame.
    /// </summary>
    public void Initialize()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        IsFinishingWidget = isScalingUp = isScalingDown = false;
        shiny.Stop();
        if (CupManager.Instance.IsCupCompletedWithWorldId(WorldId))
            grayscale.Revert();
        else
            grayscale.Apply();
    }

    /// <summary>
    /// Only the target's x counts, as OnFrame leaves y alone.
    /// </summary>
    public void SetMove(Vector2 target, float speed) =>
        (mustMove, targetAnchoredPosition, Speed) = (true, target, speed);

    public void StopMove() => mustMove = false;

    public void SetPositionX(float x) => RectNode.AnchoredPosition = Position with { X = x };

    public void ScaleUp()
    {
        isScalingUp = true;
        ScaleTo(WIDGET_SCALE_UP_VALUE, Ease.Linear);
    }

    public void ScaleDown()
    {
        isScalingDown = true;
        ScaleTo(1f, Ease.Linear);
    }

    public void SetNonFinishingFinalAnimation() => ScaleTo(0f, Ease.OutSine);

    public void ScaleUpFinalSelection()
    {
        grayscale.Revert();
        shiny.Enabled = true;
        shiny.Play();
        SetPositionX(0f);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.packReveal);
        Node.SetAsLastSibling();
        ScaleTo(WIDGET_SCALE_UP_FINAL_SELECTION_VALUE, Ease.OutSine);
    }

    protected override void OnFrame()
    {
        if (!mustMove)
            return;
        // MoveTowards stops at the target instead of passing it, so the arrival test needs only a
        // tiny tolerance. At speed 10000, a frame of 0.01 seconds moves the tile by 100 units.
        SetPositionX(Maths.MoveTowards(Position.X, targetAnchoredPosition.X, Speed * Time.Delta));
        if (Position.X > -Width && Position.X < 0f && !isScalingUp)
            ScaleUp();
        if (Position.X > 0f && Position.X < Width && !isScalingDown)
            ScaleDown();
    }

    protected override void OnLateFrame()
    {
        if (!mustMove)
            return;
        // Landing comes before the arrival test, so a winner that is also at the target isn't sent
        // back to the left. Stopping first makes it land once, though IsFinishingWidget stays set
        // until Initialize.
        if (IsFinishingWidget)
        {
            StopMove();
            ScaleUpFinalSelection();
            HasFinishedFinalMovement?.Invoke(this);
        }
        else if (MathF.Abs(Position.X - targetAnchoredPosition.X) < ArrivalTolerance)
        {
            isScalingUp = isScalingDown = false;
            HasReachedTargetPosition?.Invoke(this);
        }
    }

    /// <summary>
    /// Starts from the current scale, so a shrink can take over from an unfinished swell.
    /// </summary>
    private void ScaleTo(float scale, Ease ease)
    {
        Node.KillTweens();
        Node.TweenScale(scale, WIDGET_SCALE_UP_AND_DOWN_DURATION).SetEase(ease);
    }
}
