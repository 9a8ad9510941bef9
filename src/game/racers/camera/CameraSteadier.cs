namespace DariVor.Features.Racers;

/// <summary>
/// Sits between the rig and its camera, and gives the picture weight. The rig changes its hold on the racer abruptly at
/// a take-off and a landing, takes on every change of speed at once, and in the air every twitch of the finger.
/// </summary>
public sealed partial class CameraSteadier : Component
{
    private Node? subject;
    private bool isAtRest;
    private Vector3 heldOffset;
    private Quaternion heldRotation;
    private float bridged;
    private Vector3 offset;
    private Quaternion rotation;
    private float yaw;
    private float yawSpeed;
    private Inertia travel;
    private Body? flyer;
    private CharController? glider;
    private FlightReach reach;
    private readonly FlightLookout lookout = new();
    private bool isLettingOut;

    public required Node Rig { get; init; }
    public required Node View { get; init; }
    public required Camera Lens { get; init; }

    /// <summary>How long the picture takes from one hold to the next.</summary>
    public required float BridgeSeconds { get; init; }
    public required float YawSmoothSeconds { get; init; }

    /// <summary>How fast the camera takes on a change of speed, per second.</summary>
    public required float Stiffness { get; init; }

    /// <summary>
    /// Whether the camera stands where the rig puts it: not still bridging from one hold to the next, nor carried about
    /// a flying racer or on its way back from a flight.
    /// </summary>
    public bool IsInTheRigsHold => subject is null || flyer is null && bridged >= 1;

    /// <summary>Starts afresh on a racer, from exactly where the rig puts the camera.</summary>
    public void CutTo(Node racerBody)
    {
        Centre();
        (subject, isAtRest, bridged, flyer, isSwingingRound) = (racerBody, true, 1, null, false);
    }

    /// <summary>
    /// The racer takes off: from now on the camera swings clear of any tube that would come between them, and under a
    /// glider turns towards the next tube, or on past the last one to the pool where the race ends.
    /// </summary>
    public void KeepClearOfTubes(CharController racer, Vector3? pool)
    {
        if (flyer is null)
        {
            reach = new FlightReach();
            lookout.TakeOff(racer.pathFollower.FollowerDistancePassed, pool);
        }
        (flyer, glider, isLettingOut) = (racer.rb, racer, false);
    }

    /// <summary>The flight is over: the camera swings back, and is then the rig's alone again.</summary>
    public void StopKeepingClear() => isLettingOut = true;

    /// <summary>The rig is about to change its hold: keeps the present view of the racer, and eases from there.</summary>
    public void Bridge()
    {
        if (!isAtRest)
            (heldOffset, heldRotation, bridged, isSwingingRound) = (offset, rotation, 0, false);
    }

    /// <summary>Leaves the camera to the rig alone.</summary>
    public void Release()
    {
        Centre();
        (subject, flyer) = (null, null);
    }

    protected override void OnLateFrame()
    {
        if (subject is null)
            return;
        Centre();
        var (rigYaw, anchor) = (Rig.DrawRotation.EulerAngles.Y, subject.DrawPosition);
        if (isAtRest)
            (yaw, yawSpeed, travel, isAtRest) = (rigYaw, 0, new Inertia(View.DrawPosition), false);
        yaw = Maths.SmoothDamp(yaw, yaw + Maths.DeltaAngle(yaw, rigYaw), ref yawSpeed, YawSmoothSeconds, Time.Delta);

        // Blended with the heading taken out, so that the view goes on turning with the racer meanwhile.
        (offset, rotation) = (Turn(-rigYaw) * (View.DrawPosition - anchor), Turn(-rigYaw) * View.DrawRotation);
        bridged += Time.Delta / BridgeSeconds;
        if (Maths.SmoothStep(0, 1, bridged) is < 1 and var share)
            (offset, rotation) = isSwingingRound
                ? SwingRound(offset, rotation, share)
                : (heldOffset.LerpTo(offset, share), heldRotation.SlerpTo(rotation, share));
        var (eye, facing) = (travel.Follow(anchor + Turn(yaw) * offset, Stiffness, Time.Delta), Turn(yaw) * rotation);

        // Last of all, so that nothing eases the camera back into a wall.
        if (flyer is null)
            CarryViewTo(eye, facing);
        else
            KeepInSight(anchor, eye, facing);
    }

    /// <summary>In a flight the camera turns about the racer towards the track, and swings clear of the tubes.</summary>
    private void KeepInSight(Vector3 racer, Vector3 eye, Quaternion facing)
    {
        // The turn goes on while the camera swings clear of a tube: it is about the upright, the swing about the line
        // out to the camera, and a camera that turned back behind the racer under a tube showed open water meanwhile.
        var isFlying = !isLettingOut;
        // A glider left to itself has the camera come round to the track behind it; while the finger is on the screen,
        // moving or held still, the racer stays seen from behind, so that a drag to the left turns it to the left on the
        // screen. A finger lifted, for as long as it may be only to take a new grip, neither: taken for a glider let go,
        // the camera would set off round and then come back at a glide's slow pace, with the track out of the picture
        // meanwhile; taken for a finger on it, a camera turned well round as the glider is taken, and let go at once,
        // would swing back behind the racer and then on round again. A jump let go of comes round as a glide does.
        var touch = TouchManager.Instance;
        var kind =
            !glider!.isGliderOpened ? (touch.HasLetGo ? FlightKind.JumpLeftAlone : FlightKind.SteeredJump)
            : touch.HasLetGo ? FlightKind.GlideLeftAlone
            : touch.IsSteering ? FlightKind.GlideInHand
            : FlightKind.GlideBetweenGrips;
        // The racer's own heading, not the rig's: the rig eases after the glider, two frames behind a drag, and a turn
        // under way went on round against the finger meanwhile.
        var heading = Maths.Heading(Vector3.Transform(Vector3.UnitZ, glider.charRigidContainer.DrawRotation));
        (lookout.Fall, lookout.Heading) = (glider.charRigidController.Fall, heading);
        var turn = lookout.Take(racer, flyer!.Velocity, eye, facing, Lens, isFlying, Time.Delta, kind);
        (eye, facing) = (racer + turn * (eye - racer), turn * facing);
        var sight = Vector3.Transform(Vector3.UnitZ, facing);
        var swing = reach.Take(racer, flyer.Velocity, eye - racer, Time.Delta, isFlying: !isLettingOut, sight);
        if (isLettingOut && reach.IsWhole && lookout.IsStraight)
            flyer = null;
        CarryViewTo(racer + swing * (eye - racer), swing * facing);
    }

    private static Quaternion Turn(float degrees) => Quaternion.Euler(0, degrees, 0);

    private void Centre() => (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    private void CarryViewTo(Vector3 position, Quaternion facing)
    {
        var (rigPosition, rigRotation) = (Rig.DrawPosition, Rig.DrawRotation);
        var turn = facing * View.DrawRotation.Inverted;
        var origin = position + turn * (rigPosition - View.DrawPosition);
        Node.LocalPosition = rigRotation.Inverted * (origin - rigPosition);
        Node.LocalRotation = rigRotation.Inverted * turn * rigRotation;
    }
}
