namespace DariVor.Features.Racers;

// On a tube the pivot rides the centre line, and the body sits where the pivot's down ray meets the wall.
public sealed partial class CharController
{
    private const float CharNormalReaction = 15f;

    // Past the rim the ray is level: any longer, and it would find the wall of another stretch of track.
    private const float SurfaceReach = 6f;

    private const float MiddleOverVisuals = 0.5f;

    // A glider spreads over the rider's head, so the two together reach well above the rider alone.
    private const float MiddleWithGliderOverVisuals = 0.9f;

    /// <summary>Of the visible model, as measured between steps.</summary>
    public Vector3 velocity;

    private float pivotRoll;
    private RayHit hit;
    private bool TubeAtBottomExists;
    private Vector3 CharVisualControlR;
    private Vector3 lastPos;
    private long lastStep;

    /// <summary>How quickly, per second, the pivot's roll closes on the steered one.</summary>
    public required float ControlDelay { get; init; }

    /// <summary>The layers that the down ray meets.</summary>
    public required int layerMask { get; init; }

    private Action FollowStep => field ??= FollowSplineUpdate;

    public Vector3 GetCurrentPosition() => charRigidContainer.Position;

    /// <summary>The middle of what is seen of the racer, about 0.9 above its floatie: where a look at the racer aims.</summary>
    public Vector3 Middle => CharVisualContainer.Position + Vector3.Up * MiddleOverVisuals;

    /// <summary>
    /// The middle of what is seen of the racer, leaning as it leans: riding high on a wall, its body leans in over the
    /// water, well to the side of <see cref="Middle"/> as the camera sees it.
    /// </summary>
    public Vector3 LeaningMiddle => CharVisualContainer.Position + CharVisualContainer.Up * MiddleOverVisuals;

    /// <summary>
    /// The middle of the racer and of the glider over it, about 1.3 above its floatie and leaning as they lean: what
    /// is kept behind a flying racer is kept behind this point.
    /// </summary>
    public Vector3 MiddleWithGlider =>
        CharVisualContainer.Position + CharVisualContainer.Up * MiddleWithGliderOverVisuals;

    public Vector3 GetForwardVector() => charRigidContainer.Forward;

    public Vector3 GetVelocityNormalized() => rb.Velocity.Normalized;

    /// <summary>The follower has taken to a tube.</summary>
    public void SetFollowingTubeCallback()
    {
        if (IsCameraTarget)
            RaceCamera.SetFollowFunction();
        pathFollower.SetFollowerUpdateCallback(FollowStep);
    }

    protected override void OnFrame()
    {
        if (!pathFollower.IsFollowing && IsOnTube)
            ForceUpdatePositionAndRotation();
    }

    private void FollowSplineUpdate()
    {
        if (!CharacterAlive || !Node.ActiveInHierarchy)
            return;
        if (!WasJustBumped)
            BumperChar = null;
        rb.IsKinematic = IsOnTube;
        ForceUpdatePositionAndRotation();
        botController?.UpdatePassedDistance(pathFollower.FollowerDistancePassed);
        ForgetLostTubes();
        if (GameManager.GameStarted)
            FallIfUnsupported();
    }

    private void ForceUpdatePositionAndRotation()
    {
        CharControlUpdatePos();
        charVisualController.RollAnimation();
        RaycastCharVisualPos();
        CharVelocityCalculate();
    }

    private void CharControlUpdatePos()
    {
        CharControlGO.Position = SplineFollowerGO.Position;
        RollPivot(Maths.LerpAngle(pivotRoll, currRot, ControlDelay * Time.FixedDelta));
    }

    private void RollPivot(float roll)
    {
        pivotRoll = Maths.DeltaAngle(0, roll);
        CharControlGO.Rotation = RolledBy(pivotRoll);
    }

    /// <summary>The pitch and yaw of the track here, with a roll.</summary>
    private Quaternion RolledBy(float roll) => Quaternion.Euler(SplineFollowerGO.EulerAngles with { Z = roll });

    /// <summary>Casts the pivot's down ray, and says whether it met the inside of a tube.</summary>
    private bool FindSurface()
    {
        var down = new Ray(CharControlGO.Position, -CharControlGO.Up);
        TubeAtBottomExists = Physics.Raycast(down, out hit, SurfaceReach, layerMask);
        return TubeAtBottomExists && hit.Collider.Tag == Tags.Tube;
    }

    private void RaycastCharVisualPos()
    {
        if (!FindSurface() || !IsOnTube)
            return;
        var lean = hit.Normal.AngleTo(CharControlGO.Up);
        var wallRoll = pivotRoll + (Vector3.Dot(CharControlGO.Right, hit.Normal) < 0 ? lean : -lean);
        var roll = Maths.LerpAngle(charRigidContainer.EulerAngles.Z, wallRoll, CharNormalReaction * Time.FixedDelta);
        (charRigidContainer.Position, charRigidContainer.Rotation) = (hit.Point, RolledBy(roll));
        CharVisualControlR = CharVisualContainer.Position - CharControlGO.Position;
    }

    private void CharVelocityCalculate()
    {
        var position = CharVisualContainer.Position;
        if (Vector3.DistanceSquared(position, lastPos) < 1e-10f)
            return;
        if (Time.Step > lastStep)
            velocity = (position - lastPos) / ((Time.Step - lastStep) * Time.FixedDelta);
        (lastPos, lastStep) = (position, Time.Step);
    }

    private void ResetPose()
    {
        foreach (var node in (ReadOnlySpan<Node>)[CharControlGO, charRigidContainer])
            (node.Position, node.Rotation) = (Vector3.Zero, Quaternion.Identity);
        currRot = pivotRoll = AbsRotation = 0;
        MarkTeleport();
    }

    /// <summary>The racer was put somewhere, and must neither be seen nor touch anything on the way.</summary>
    private void MarkTeleport()
    {
        SplineFollowerGO.Teleport();
        CharControlGO.Teleport();
        charRigidContainer.Teleport();
    }
}
