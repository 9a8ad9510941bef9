/*
 * Casts a ray along the flying player's expected course and puts a marker where it hits. A change
 * of character status starts or stops the tracking, each physics step renews the course, and each
 * frame casts the ray from the drawn position and moves the marker. In its 3D form the marker also
 * changes material and animation with the tag of the surface hit. With the feature switched off
 * nothing is listened to, so the marker stays hidden.
 */
namespace DariVor.Features.LandingPositionIndicator;

/// <summary>Marks the spot that the flying player is heading for.</summary>
public sealed class LandingPositionIndicatorManager : SingletonMB<LandingPositionIndicatorManager>
{
    public const string NormalState = "Normal";
    public const string PerfectLandingState = "Perfect Landing";

    private const float StateFade = 0.2f;
    private const float gravity = -9.8f;
    private const float gravitationalAccelerationFactor = 50;
    private const float landingTrajectoryRayMaxDistance = 250;

    /// <summary>
    /// A direction more than a speed: it is normalized before the ray is cast, so its length has no
    /// effect on the reach.
    /// </summary>
    private Vector3 landingPositionVelocity;
    /// <summary>
    /// The switch for both the physics step and the frame. It stays true when the ray misses, so
    /// the marker can come back on a later frame.
    /// </summary>
    private bool playerOutOfTube;
    private string? curHitTag;
    private string? prevHitTag;

    public required int layerMaskToDetect { get; init; }
    public required CharController playerCharController { get; init; }
    public required Node landingPositionIndicatorTransform { get; init; }
    public required Node landingPositionShadowObject { get; init; }

    /// <summary>What grows the marker when it lies far off; it is let grow only while the marker is not on a tube.</summary>
    public required KeepsItsSizeInView landingPositionIndicatorGrowth { get; init; }
    public required Node landingPosition3dObject { get; init; }
    public required Animator landingPosition3dObjectAnimator { get; init; }
    public required MeshRenderer landingPosition3dObjectRenderer { get; init; }
    public required Material landingPosition3dObjectGameOverMaterial { get; init; }
    public required Material landingPosition3dObjectTubeMaterial { get; init; }
    public required Material landingPosition3dObjectPerfectLandingMaterial { get; init; }

    private static LandingPositionIndicatorRemoteConfig Config =>
        FeatureManager.Configuration.LandingPositionIndicator.Config;

    private CharRigidController playerCharRigidController => playerCharController.charRigidController;

    /// <summary>
    /// Stops the tracking until the next status change of the player to anything but OnTube, which
    /// starts it again.
    /// </summary>
    public void ForceDisable() => Track(false);

    protected override void OnFirstFrame()
    {
        if (FeatureManager.Configuration.LandingPositionIndicator)
        {
            Listen(() => ref EventBus.OnCharacterStatusChange, OnCharacterStatusChange);
            Listen(() => ref EventBus.OnRaceStart, ForceDisable);
            Listen(() => ref EventBus.OnDie, ForceDisable);
            Listen(() => ref EventBus.OnFinishJumpStart, ForceDisable);
            Listen(() => ref EventBus.OnEnterPool, ForceDisable);
            landingPositionShadowObject.SetActive(Config.DisplayAsShadow);
            landingPosition3dObject.SetActive(Config.DisplayAs3dObject);
        }
        // Outside the condition, so that the marker is hidden with the feature off as well.
        ForceDisable();
    }

    protected override void OnPhysicsStep()
    {
        if (playerOutOfTube)
            UpdateTrajectory();
    }

    protected override void OnFrame()
    {
        if (!playerOutOfTube)
            return;
        SetLandingPositionIndicatorPositionOnRaycastHit();
        if (Config.DisplayAs3dObject && curHitTag != prevHitTag)
            Restyle();
    }

    private void OnCharacterStatusChange(
        CharController controller,
        CharacterStatus lastStatus,
        CharacterStatus currentStatus
    )
    {
        if (controller != playerCharController)
            return;
        // Seeds the course at once, as a frame may be drawn before the next physics step and would
        // otherwise aim along the course of the last flight.
        landingPositionVelocity = playerCharRigidController.rb.Velocity;
        Track(currentStatus != CharacterStatus.OnTube);
    }

    private void Track(bool isFlying)
    {
        playerOutOfTube = isFlying;
        landingPositionIndicatorTransform.SetActive(isFlying);
    }

    /// <summary>
    /// Worked out afresh from the body's velocity each step, so the downward pull does not build up
    /// here. At a step of 0.02 seconds it is 9.8 * 0.02 * 50 = 9.8 units per second, which bends
    /// the ray below the present heading.
    /// </summary>
    private void UpdateTrajectory() =>
        landingPositionVelocity =
            playerCharRigidController.rb.Velocity
            + Vector3.Up * (gravity * Time.FixedDelta * gravitationalAccelerationFactor);

    private void SetLandingPositionIndicatorPositionOnRaycastHit()
    {
        // Only the 3D form tells the water from the tube under it.
        var mask = Config.DisplayAs3dObject ? layerMaskToDetect : layerMaskToDetect & ~Layers.Mask(Layers.TubeWater);
        var ray = new Ray(playerCharRigidController.Node.DrawPosition, landingPositionVelocity.Normalized);
        var isHit = Physics.Raycast(ray, out var hit, landingTrajectoryRayMaxDistance, mask);
        landingPositionIndicatorTransform.SetActive(isHit);
        // A miss leaves the last tag as it was, so coming back to the same kind of surface does
        // not restyle the marker.
        if (!isHit)
            return;
        curHitTag = hit.Collider.Tag;
        // Over a tube the spot is on the track the player is looking at, among the racers: grown, the ring would stand
        // over them. Only out over the sea or the ground, where the glide aims far off, is it hard to make out.
        landingPositionIndicatorGrowth.Grows = curHitTag is not (Tags.Tube or Tags.TubeWater);
        landingPositionIndicatorTransform.Position = hit.Point;
        // Lays the shadow flat against the surface, slopes included.
        landingPositionShadowObject.Rotation = Quaternion.FromTo(Vector3.Up, hit.Normal);
    }

    private void Restyle()
    {
        // Noted before the switch, so the cross-fade starts once for each change of tag and not on
        // every frame. A tag with no case keeps the look that the marker already has.
        prevHitTag = curHitTag;
        switch (curHitTag)
        {
            case Tags.TubeWater or Tags.PoolWater:
                Dress(landingPosition3dObjectPerfectLandingMaterial, PerfectLandingState);
                break;
            case Tags.Tube:
                Dress(landingPosition3dObjectTubeMaterial, NormalState);
                break;
            case Tags.GameOver:
                Dress(landingPosition3dObjectGameOverMaterial, NormalState);
                break;
        }
    }

    private void Dress(Material material, string state)
    {
        landingPosition3dObjectRenderer.Material = material;
        landingPosition3dObjectAnimator.CrossFade(state, StateFade);
    }
}
