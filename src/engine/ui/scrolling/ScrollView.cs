namespace DariVor.Engine.UI;

/// <summary>
/// Moves its content inside the content's parent, the viewport, by dragging and by the wheel. Give the viewport a
/// <see cref="RectMask"/> and something to hit, such as a <see cref="HitArea"/>.
/// </summary>
public class ScrollView : UIComponent, IDragHandler, IWheelHandler
{
    private const float VelocityKeptPerSecond = 0.135f;
    private const float VelocitySmoothing = 20;
    private const float RestingSpeed = 4;
    private const float SpringRate = 14;
    private const float RubberStiffness = 0.55f;
    private const float WheelStep = 160;
    private const float WheelRate = 18;
    private const float SnapDistance = 0.25f;

    private Vector2 velocity;
    private Vector2 wheelTravel;
    private Vector2 grabOffset;
    private Vector2 lastPosition;

    public required RectNode Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>Lets the content be pulled past its ends, and spring back.</summary>
    public bool Elastic { get; set; } = true;

    public bool IsDragging { get; private set; }

    public RectNode Viewport => Content.Parent as RectNode ?? RectNode;

    /// <summary>(0, 0) shows the content's bottom-left corner and (1, 1) its top-right.</summary>
    [Derived]
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    [Derived]
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    [Derived]
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>How much of the content lies above the viewport's top edge, in the viewport's units.</summary>
    public float HiddenAbove => MathF.Max(0, Hidden.Y - Travelled.Y);

    /// <summary>How much of the content lies below the viewport's bottom edge.</summary>
    public float HiddenBelow => MathF.Max(0, Travelled.Y);

    /// <summary>Raised with the normalised position in each frame in which the content moved.</summary>
    public event Action<Vector2>? Scrolled;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 ContentScale => new(Content.LocalScale.X, Content.LocalScale.Y);

    /// <summary>How much longer than the viewport the content is.</summary>
    private Vector2 Hidden => Content.Size * ContentScale - Viewport.Size;

    /// <summary>How far the content's bottom-left corner lies beyond the viewport's.</summary>
    private Vector2 Travelled =>
        Viewport.Rect.Min
        - (new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) + Content.Rect.Min * ContentScale);

    /// <summary>The move that would bring the content back in bounds. Short content rests by its pivot.</summary>
    private Vector2 Correction
    {
        get
        {
            var slack = Vector2.Min(Hidden, Vector2.Zero) * Content.Pivot;
            return (Travelled - Vector2.Clamp(Travelled, slack, slack + Vector2.Max(Hidden, Vector2.Zero))) * Axes;
        }
    }

    public void StopMovement() => velocity = wheelTravel = default;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabOffset = Content.AnchoredPosition - Viewport.ScreenToLocal(pointer.Position - pointer.Delta) * Axes;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Content.AnchoredPosition = grabOffset + Viewport.ScreenToLocal(pointer.Position) * Axes;
        var correction = Correction;
        var stretch =
            correction * RubberStiffness / (Vector2.One + Vector2.Abs(correction) * RubberStiffness / Viewport.Size);
        Content.AnchoredPosition += Elastic ? correction - stretch : correction;
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        velocity = default;
        wheelTravel += (Vertical ? -Vector2.UnitY : Axes) * (pointer.Wheel * WheelStep);
    }

    protected override void OnLateFrame()
    {
        float delta = Time.UnscaledDelta;
        if (delta <= 0)
            return;
        if (IsDragging)
            velocity = Vector2.Lerp(
                velocity,
                (Content.AnchoredPosition - lastPosition) / delta,
                Ease(VelocitySmoothing)
            );
        else
            Coast(delta);
        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    private static float Ease(float rate) => 1 - MathF.Exp(-rate * Time.UnscaledDelta);

    private void Coast(float delta)
    {
        if (wheelTravel != Vector2.Zero)
        {
            var step = wheelTravel.Length() < SnapDistance ? wheelTravel : wheelTravel * Ease(WheelRate);
            wheelTravel -= step;
            Content.AnchoredPosition += step;
            Content.AnchoredPosition += Correction;
        }

        velocity *= MathF.Pow(VelocityKeptPerSecond, delta);
        if (!Inertia || velocity.Length() < RestingSpeed)
            velocity = default;
        Content.AnchoredPosition += velocity * delta;

        var correction = Correction;
        if (correction == Vector2.Zero)
            return;
        float pull = Elastic && correction.Length() > SnapDistance ? Ease(SpringRate) : 1;
        Content.AnchoredPosition += correction * pull;
        velocity *= 1 - pull;
    }

    private float Normalized(int axis) => Hidden[axis] > 0 ? Travelled[axis] / Hidden[axis] : Content.Pivot[axis];

    private void SetNormalized(int axis, float value)
    {
        Layouts.Update();
        StopMovement();
        if (Hidden[axis] <= 0)
            return;
        var position = Content.AnchoredPosition;
        position[axis] += Travelled[axis] - value * Hidden[axis];
        Content.AnchoredPosition = position;
    }
}
