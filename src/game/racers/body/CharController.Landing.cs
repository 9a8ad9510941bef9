/*
 * Brings a racer back onto the tube. After a real flight CharacterLanded fixes the body to the
 * tube and asks the follower for the nearest place on the track; NearestPositionFound then matches
 * the pivot to the body and restarts the ride, while NearestPositionNotFound goes on to the
 * finish. SetDown skips that search and puts the racer where its follower already is. Both ways
 * hold control back until the pose is settled.
 */
namespace DariVor.Features.Racers;

public sealed partial class CharController
{
    private const int HighestLandingRoll = 75;
    private const float PerfectLandingAngle = 20f;
    private const float BounceDamping = 5f;
    private static readonly (float Min, float Max) BounceSpeed = (1f, 5f);

    /// <summary>Sets the racer down in the middle of the tube, where its follower is.</summary>
    public void ForceLand() => SetDown(evenWithoutTube: false);

    /// <summary>The follower has been put beside the racer that landed.</summary>
    public void NearestPositionFound()
    {
        // The follower has moved, so the pivot must be brought to it before the wall is probed
        // from there.
        if (IsCameraTarget)
            RaceCamera.CharacterLanded();
        CharControlUpdatePos();
        var roll = RollNearestToBody();
        SetCurrentRotation(roll ?? 0);
        // At once: easing back from the last probe would show the racer land high on the wall and slide down.
        RollPivot(currRot);

        TubeCollisionCheckingEnabled = false;
        charVisualController.IdleAnimation();
        characterStatus = CharacterStatus.OnTube;
        SetSpeed(0);
        pathFollower.StartFollow();
        if (IsCameraTarget)
            RaceCamera.CharacterLandedStartFollow();
        enableControlCallback?.Invoke();
        TubeCollisionCheckingEnabled = true;

        // The limit grows with the tube: at a widening of 1.5, anything under 30 degrees from the
        // middle is perfect. A bot takes the other branch wherever it lands.
        if (IsPlayer && AbsRotation < PerfectLandingAngle * TubeWidening)
            PlayerController.Instance.PerfectLand();
        else if (FeatureManager.Configuration.NewCharacterAnimations)
            charVisualController.HitObstacle();
    }

    public void NearestPositionNotFound() => ReachedLastTube();

    public void BounceOffTubeOuterSide(Collision collision)
    {
        if (IsOnTube || !TubeCollisionCheckingEnabled)
            return;
        // A fifth of the speed, held between 1 and 5: 15 gives 3, 2 gives 1 and 40 gives 5. The
        // direction is mirrored separately, as a unit vector.
        var speed = Maths.Clamp(rb.Velocity.Length() / BounceDamping, BounceSpeed.Min, BounceSpeed.Max);
        rb.Velocity = Vector3.Reflect(GetVelocityNormalized(), collision.Normal) * speed;
        if (!IsPlayer)
            return;
        AudioLibrary.Instance.PlaySFX(SFXAudioType.jumpOnTube);
        Vibrate(HapticEvent.PlayerLanded);
        charVisualController.HitObstacle();
    }

    private void CharacterLanded()
    {
        if (!CharacterAlive)
            return;
        StopFlightRoutines();
        EnableOuterTubeCollision(false);
        characterIteractionStatus = CharIteractionStatus.Normal;
        if (IsPlayer)
            EventBus.OnLanded?.Invoke();
        OnGliderStateChange?.Invoke(false);
        charRigidController.StickToTube();
        disableControlCallback?.Invoke();
        // Control is already off and the body held by now, as the rest of the landing depends on
        // where the follower ends up.
        pathFollower.FindNearest();
        landedCallback?.Invoke();
        isGliderOpened = false;
        charRigidController.ShowLanding();
        if (IsPlayer)
        {
            AudioLibrary.Instance.PlaySFX(SFXAudioType.jumpOnTube);
            AnimatedFOVManager.Instance.StopAnimatedFOV();
        }
        charVisualController.StopMeteor();
        charVisualController.ForceLanding();
        LastJumpedCutTube = null;
    }

    /// <summary>Feels round the tube, a degree at a time, for the spot on which the body came down.</summary>
    private float? RollNearestToBody()
    {
        // Tries -75 up to 74 and keeps the hit closest to the body; of equal ones the first stays.
        // Null means that no roll met a tube. The pivot and hit are left at the last try, so the
        // caller has to roll the pivot itself.
        float? best = null;
        var nearest = float.MaxValue;
        for (var roll = -HighestLandingRoll; roll < HighestLandingRoll; roll++)
        {
            RollPivot(roll);
            if (
                FindSurface()
                && Vector3.Distance(hit.Point, GetCurrentPosition()) is var distance
                && distance < nearest
            )
                (best, nearest) = (roll, distance);
        }
        return best;
    }

    /// <summary>
    /// Sets the steered roll as well as the pivot's; otherwise the next steps would ease the pivot
    /// back to the old steering.
    /// </summary>
    private void CentreOnTube()
    {
        CharControlUpdatePos();
        SetCurrentRotation(0);
        RollPivot(0);
    }

    private void SetDown(bool evenWithoutTube)
    {
        // A bot may be fetched out of the air, where the guidance across a cut would go on pulling it.
        StopFlightRoutines();
        characterIteractionStatus = CharIteractionStatus.Normal;
        // Set before the pose is updated at the end, which moves the body to the wall only for a
        // racer on a tube.
        characterStatus = CharacterStatus.OnTube;
        CentreOnTube();
        landedCallback?.Invoke();
        if (FindSurface() || evenWithoutTube)
        {
            charRigidController.StickToTube();
            disableControlCallback?.Invoke();
            charVisualController.IdleAnimation();
            SetSpeed(0);
            // Puts the body on the centre line for now; the pose update below casts the ray and
            // lowers it to the wall.
            charRigidContainer.Position = CharControlGO.Position;
            TubeCollisionCheckingEnabled = false;
            pathFollower.StartFollow();
            enableControlCallback?.Invoke();
            TubeCollisionCheckingEnabled = true;
            EnableOuterTubeCollision(false);
        }
        // The teleport is marked after this, once the body has its final place.
        ForceUpdatePositionAndRotation();
        MarkTeleport();
    }
}
