/*
 * Turns a node about Y while a pointer drags across the preview zone, then lets a tween carry it
 * on after release. OnFrame acts only while the component is enabled and the stage reports a touch
 * in the zone; pointer down, held and up lead to StartDragging, RotateObjectWithMouse and
 * EndDragging. The fling and the way back share one tween field, through which a new drag or reset
 * stops them.
 */
namespace DariVor.Features.SkinShop;

/// <summary>Lets a finger on the preview zone turn a stand, and fling it.</summary>
public sealed class RotateWithMouse : Component
{
    private const float FlingSeconds = 1f;

    private Quaternion resetRotation;
    private Vector2 lastMousePosition;
    private bool isDragging;
    private Tween? rotationTween;

    public bool IsEnabled { get; private set; }

    private static ShopItemsPreviewManager Stage => ShopItemsPreviewManager.Instance;

    public void SetEnabled(bool value, bool isInstant)
    {
        IsEnabled = value;
        if (!value)
            ResetRotation(isInstant);
    }

    public void ResetRotation(bool isInstant)
    {
        // A running fling would otherwise go on writing the rotation against the way back.
        rotationTween?.Kill();
        rotationTween = Node.TweenLocalRotation(resetRotation, isInstant ? 0 : Stage.Config.RotationResetDuration);
    }

    protected override void OnCreated() => resetRotation = Node.LocalRotation;

    protected override void OnFrame()
    {
        if (!IsEnabled || !Stage.IsTouchingPreviewZone)
            return;
        if (Input.PointerDown)
            StartDragging();
        else if (Input.PointerHeld && isDragging)
            RotateObjectWithMouse();
        if (Input.PointerUp)
            EndDragging();
    }

    private void StartDragging()
    {
        // A fling or a way back that is still running would fight the finger.
        rotationTween?.Kill();
        (lastMousePosition, isDragging) = (Input.PointerPosition, true);
    }

    private void RotateObjectWithMouse()
    {
        // With the default speed of 10, a drag 10 pixels to the right in a frame of 0.02 seconds
        // turns the node by -2 degrees.
        var step = Input.PointerPosition.X - lastMousePosition.X;
        Node.LocalRotation = Turned(Node.LocalRotation, -step * Stage.Config.RotationSpeed * Time.Delta);
        lastMousePosition = Input.PointerPosition;
    }

    private void EndDragging()
    {
        // Measured from the last recorded position, so a finger that rests before lifting flings
        // nothing. With a multiplier of 1, a step of (-30, 40) has length 50 and direction -1,
        // which gives +50 degrees.
        var step = Input.PointerPosition - lastMousePosition;
        RotateWithForce(step.Length() * Stage.Config.ForceMultiplier, direction: step.X >= 0 ? 1 : -1);
        isDragging = false;
        Stage.SetTouchingPreviewZone(false);
    }

    private void RotateWithForce(float force, int direction)
    {
        var from = Node.LocalRotation;
        rotationTween = Tween.Value(
            Node,
            0,
            -force * direction,
            FlingSeconds,
            degrees => Node.LocalRotation = Turned(from, degrees)
        );
    }

    private static Quaternion Turned(Quaternion rotation, float degrees) => rotation * Quaternion.Euler(0, degrees, 0);
}
