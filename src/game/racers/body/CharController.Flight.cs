/*
 * Moves a racer through the air by timed routines. Launch starts one of two take-off sequences,
 * which level the body, switch tube collisions back on and, where the flight is steered, return
 * control. GuideTo runs beside such a sequence and carries the racer across a cut, while
 * SetLandAheadPosition glides a bot in from the side and sets it down. The three routine fields
 * are shared with the landing and revival code, which stops them through StopFlightRoutines before
 * it takes over the body.
 */
namespace DariVor.Features.Racers;

// The timed moves of a racer between its take-off and its landing.
public sealed partial class CharController
{
    private const float LevellingSeconds = 0.5f;
    private const float DiveSeconds = 2f;
    private const float DivePitch = 80f;
    private const float GuideSeconds = 3f;
    private const float DropSeconds = 1f;
    private const float DropAside = 20f;
    private const float DropHeight = 10f;

    private Routine? JumpAnimationsC;
    private Routine? LandAheadMovementC;
    private Routine? guidance;

    /// <summary>
    /// Whether a bot is gliding in from the side to a place ahead. It comes in through the side wall, which is no
    /// landing: it ends by itself on the tube's floor.
    /// </summary>
    internal bool IsDroppingIn => LandAheadMovementC is { IsRunning: true };

    /// <summary>Drops a bot in from the side, onto a track distance.</summary>
    public void SetLandAheadPosition(float distance)
    {
        StopFlightRoutines();
        charRigidController.StickToTube();
        TubeCollisionCheckingEnabled = true;
        EnableOuterTubeCollision(false);
        // The follower goes to the distance first, because the starting point in the air and the
        // floor to land on are both measured from it.
        SetFollowOffset(distance);
        disableControlCallback?.Invoke();
        StopPush();
        StopAnyBoost();
        pathFollower.StopFollow();

        var side = Rng.Game.Range(0, 2) == 0 ? -1 : 1;
        // The offset is in world axes: 20 to one side and 10 up, whichever way the track heads.
        charRigidContainer.Position = SplineFollowerGO.Position + new Vector3(DropAside * side, DropHeight, 0);
        characterStatus = CharacterStatus.ControlJumped;
        StartFalling();
        charRigidContainer.LocalEulerAngles = new Vector3(0, SplineFollowerGO.LocalEulerAngles.Y, 0);
        FaceModelForward(1);
        MarkTeleport();
        // Only tells the listeners. Nothing goes through Jump, so there is no launch and no bumper
        // gets a kill for it.
        jumpedCallback?.Invoke(isSuicide: true, BumperChar, playerBumpedBot: false, isTrampJump: false);

        // With the pivot unrolled, the ray meets the middle of the floor, and hit then holds the
        // place to glide to. Where it meets no tube, the bot is set down at once instead.
        CentreOnTube();
        if (FindSurface())
            LandAheadMovementC = StartRoutine(LandAheadMovement(hit.Point));
        else
            SetDown(evenWithoutTube: true);
    }

    /// <summary>
    /// Each of these routines writes the body's position or angles and would fight whatever moves
    /// it next. LandAheadMovement also stops itself here, through its closing ForceLand.
    /// </summary>
    private void StopFlightRoutines()
    {
        JumpAnimationsC?.Stop();
        LandAheadMovementC?.Stop();
        guidance?.Stop();
    }

    private void StartFalling()
    {
        OnGliderStateChange?.Invoke(true);
        charVisualController.CharacterAnimationFall();
    }

    private IEnumerator<Wait> JumpAnimations(TakeOff jump)
    {
        if (IsCameraTarget && (jump.IsGameplay || jump.IsCutTube))
            RaceCamera.StartCameraAirFollow();
        if (jump.IsGameplay)
            StartFalling();
        else
            charVisualController.CharacterAnimationDiveJump(false);

        // DoJump has switched tube collisions off, and they stay off for this half second, so that
        // the tube being left is not taken for a landing.
        yield return Wait.For(LevelOut());
        TubeCollisionCheckingEnabled = true;
        if (!jump.IsGameplay)
        {
            // A jump without gameplay tips on to a pitch of 80 degrees and ends there: control is
            // not handed back.
            var level = charRigidContainer.LocalEulerAngles;
            yield return Wait.For(TurnBody(level with { X = DivePitch }, DiveSeconds));
            yield break;
        }
        enableControlCallback?.Invoke();
        charRigidController.StartFlightControl();
        jumpAnimationsFinishedCallback?.Invoke();
    }

    /// <summary>
    /// The flight of a racer knocked out by the player: it levels out like the others, but starts
    /// neither the camera's air follow nor the flight control.
    /// </summary>
    private IEnumerator<Wait> JumpFollowPlayerAnimations()
    {
        StartFalling();
        yield return Wait.For(LevelOut());
        enableControlCallback?.Invoke();
        TubeCollisionCheckingEnabled = true;
    }

    private IEnumerator<Wait> LevelOut() =>
        TurnBody(new Vector3(0, SplineFollowerGO.LocalEulerAngles.Y, 0), LevellingSeconds, FaceModelForward);

    /// <summary>
    /// Reads the starting angles when it is called, not at the first step. Each axis turns the
    /// short way round, so a yaw from 350 to 10 passes through 0.
    /// </summary>
    private IEnumerator<Wait> TurnBody(Vector3 to, float seconds, Action<float>? alongside = null)
    {
        var from = charRigidContainer.LocalEulerAngles;
        return Steps.Over(
            seconds,
            progress =>
            {
                var t = Maths.SmoothStep(0, 1, progress);
                charRigidContainer.LocalEulerAngles = new Vector3(
                    Maths.LerpAngle(from.X, to.X, t),
                    Maths.LerpAngle(from.Y, to.Y, t),
                    Maths.LerpAngle(from.Z, to.Z, t)
                );
                alongside?.Invoke(t);
            }
        );
    }

    /// <summary>
    /// Takes off a share of the yaw that is left, not of the first yaw. Called on each step with a
    /// rising share it closes faster than the share itself: 40 becomes 20 at 0.5, then 8 at 0.6. A
    /// share of 1 faces it forward at once.
    /// </summary>
    private void FaceModelForward(float share)
    {
        var angles = CharVisualContainer.LocalEulerAngles;
        CharVisualContainer.LocalEulerAngles = angles with { Y = Maths.LerpAngle(angles.Y, 0, share) };
    }

    /// <summary>Carries the racer over a point while it falls freely.</summary>
    private void GuideTo(Vector3 point)
    {
        // Only the fall is kept; speed along the ground would add to the guided movement.
        rb.Velocity = new Vector3(0, rb.Velocity.Y, 0);
        var from = GetCurrentPosition();
        guidance = StartRoutine(
            Steps.Over(
                GuideSeconds,
                t =>
                {
                    // Slow at both ends and quickest halfway: a quarter of the time covers about
                    // 0.15 of the way, half the time covers 0.5.
                    var over = Vector3.Lerp(from, point, (1 - MathF.Cos(t * MathF.PI)) / 2);
                    charRigidController.ControlCharacterPosition(over);
                }
            )
        );
    }

    private IEnumerator<Wait> LandAheadMovement(Vector3 floor)
    {
        var from = GetCurrentPosition();
        yield return Wait.For(Steps.Over(DropSeconds, t => charRigidContainer.Position = from.LerpTo(floor, t)));
        ForceLand();
    }
}
