namespace DariVor.Features.Racers;

/// <summary>
/// Sits between the rig and its camera. The rig changes its hold on the racer abruptly at a take-off and a landing, and
/// in the air takes on every twitch of the finger; this carries the picture over both, frame by frame.
/// </summary>
public sealed class CameraSteadier : Component
{
    private Node? subject;
    private Vector3 heldOffset;
    private Quaternion heldRotation;
    private float bridged;
    private Vector3 shownOffset;
    private Quaternion shownRotation;
    private float yaw;
    private float yawSpeed;

    public required Node Rig { get; init; }
    public required Node View { get; init; }

    /// <summary>How long the picture takes from one hold to the next.</summary>
    public required float BridgeSeconds { get; init; }
    public required float YawSmoothSeconds { get; init; }

    /// <summary>The rig is about to change its hold on a racer: keeps the present view of it, and eases from there.</summary>
    public void Bridge(Node racerBody)
    {
        if (subject is null)
        {
            (shownOffset, shownRotation) = (View.DrawPosition - racerBody.DrawPosition, View.DrawRotation);
            (yaw, yawSpeed) = (Rig.DrawRotation.EulerAngles.Y, 0);
        }
        subject = racerBody;
        var unturned = Turn(-yaw);
        (heldOffset, heldRotation, bridged) = (unturned * shownOffset, unturned * shownRotation, 0);
    }

    /// <summary>For a cut: the camera is exactly where the rig puts it.</summary>
    public void Release()
    {
        subject = null;
        Centre();
    }

    protected override void OnLateFrame()
    {
        if (subject is null)
            return;
        Centre();
        var rigYaw = Rig.DrawRotation.EulerAngles.Y;
        yaw = Maths.SmoothDamp(yaw, yaw + Maths.DeltaAngle(yaw, rigYaw), ref yawSpeed, YawSmoothSeconds, Time.Delta);
        bridged += Time.Delta / BridgeSeconds;

        // Blended with the heading taken out, so that the view goes on turning with the racer meanwhile.
        var (share, unturned, anchor) = (Maths.SmoothStep(0, 1, bridged), Turn(-rigYaw), subject.DrawPosition);
        shownOffset = Turn(yaw) * heldOffset.LerpTo(unturned * (View.DrawPosition - anchor), share);
        shownRotation = Turn(yaw) * heldRotation.SlerpTo(unturned * View.DrawRotation, share);
        CarryViewTo(anchor + shownOffset, shownRotation);
    }

    private static Quaternion Turn(float degrees) => Quaternion.Euler(0, degrees, 0);

    private void Centre() => (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    private void CarryViewTo(Vector3 position, Quaternion rotation)
    {
        var (rigPosition, rigRotation) = (Rig.DrawPosition, Rig.DrawRotation);
        var turn = rotation * View.DrawRotation.Inverted;
        var origin = position + turn * (rigPosition - View.DrawPosition);
        Node.LocalPosition = rigRotation.Inverted * (origin - rigPosition);
        Node.LocalRotation = rigRotation.Inverted * turn * rigRotation;
    }
}
