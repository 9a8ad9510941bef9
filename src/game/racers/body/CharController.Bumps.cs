/*
 * Pushes a racer round the tube wall after a hit. A bump by another racer remembers who did it,
 * rolls the victim clear and then starts the push; a pendulum starts the push alone. The push is a
 * routine that adds a shrinking turn to the steered roll on each physics step, and goes over to
 * the jump code once the racer passes the rim. BumperChar and lastBumpedTime outlast a short push,
 * and the jump code reads them to settle the credit and the kind of flight.
 */
namespace DariVor.Features.Racers;

// What shoves a racer sideways, or holds it still.
public sealed partial class CharController
{
    private const int Left = -1;
    private const int Right = 1;
    private const float BumperMemorySeconds = 1f;
    private const float PendulumForce = 20f;
    private const float KnockOutImpulse = 7.5f;
    private const float SeparationStep = 0.2f;
    private const float SeparationMargin = 1.5f;

    private float lastBumpedTime;
    private Routine? BumpingRoutineC;

    /// <summary>Who gets the credit if this racer goes over the rim now.</summary>
    public CharController? BumperChar { get; private set; }

    /// <summary>
    /// Once this second is over, FollowSplineUpdate clears BumperChar and a jump no longer counts
    /// as a knock-out.
    /// </summary>
    private bool WasJustBumped => Time.Now - lastBumpedTime < BumperMemorySeconds;
    /// <summary>
    /// Asked again before each step of a push, so riding into a closed tube ends a push that is
    /// under way.
    /// </summary>
    private bool CanBePushed => IsOnTube && !IsCharacterOnTube(TubeType.Closed);

    public void BumpToLeft(float force, CharController bumper) => Bump(Left, force, bumper);

    public void BumpToRight(float force, CharController bumper) => Bump(Right, force, bumper);

    public void BumpToLeftByPendulum(float force) => Push(Left, force);

    public void BumpToRightByPendulum(float force) => Push(Right, force);

    public void PendulumTriggered(Node pendulum)
    {
        // Without a controller among the parents, swing is null, neither branch matches and
        // nothing is pushed.
        var swing = pendulum.GetInParents<PendulumObstacleController>()?.CurrentDirection;
        if (swing == PendulumObstacleController.Direction.Right)
            BumpToRightByPendulum(PendulumForce);
        else if (swing == PendulumObstacleController.Direction.Left)
            BumpToLeftByPendulum(PendulumForce);
    }

    public void BumpStopControl() => StartRoutine(WithholdControl(0));

    public void Impact()
    {
        impactCallback?.Invoke();
        botController?.CharacterGorImpact();
    }

    /// <summary>
    /// Called from the victim's Jump, on the racer it remembers as its bumper, unless that jump is
    /// a suicide.
    /// </summary>
    public void KilledSomeone(CharController knockedOut)
    {
        if (SharkModeEnabled && PlayerController.InstanceOrNull is { } player)
            player.killsWhileShark++;
        KilledAmount++;
        killedCallback?.Invoke(knockedOut);
    }

    public void FreezeCharacter()
    {
        if (!CharacterAlive)
            return;
        charRigidController.Freeze();
        pathFollower.StopFollow();
    }

    /// <summary>Only on a tube does it follow the track again; off it, it flies or falls on from where it was held.</summary>
    public void UnFreezeCharacter()
    {
        charRigidController.UnFreeze();
        if (IsOnTube)
            pathFollower.StartFollow();
        else
            rb.IsKinematic = false;
    }

    public void RotateCharacter(float duration)
    {
        if (CharacterAlive)
            charVisualController.humanoidController?.RotateCharacter(duration);
    }

    private void RememberBump(CharController bumper) => (BumperChar, lastBumpedTime) = (bumper, Time.Now);

    private void Bump(int direction, float force, CharController bumper)
    {
        RememberBump(bumper);
        // Comes before the push, which goes on turning from the roll that is set here.
        SetCollideablePosition(bumper);
        Push(direction, force);
    }

    /// <summary>Rolls away from a bumper until the two are clear of each other; where no roll would do, not at all.</summary>
    private void SetCollideablePosition(CharController bumper)
    {
        // Half as much again as the two radii together: radii of 0.4 and 0.6 ask for a distance of
        // 1.5.
        var clearance =
            SeparationMargin * (charRigidController.GetCharRadius() + bumper.charRigidController.GetCharRadius());
        var other = bumper.GetCurrentPosition();
        // The racer moves off towards the side it is already on; exactly in line counts as right.
        var away = Vector3.Dot(GetCurrentPosition() - other, charRigidContainer.Right) >= 0 ? Right : Left;
        // As long as the last measured line from pivot to model, but pointing down. Turned by a
        // roll, it tells where the racer would sit without moving anything.
        var seat = Vector3.Down * CharVisualControlR.Length();
        for (var turn = SeparationStep; turn < 360; turn += SeparationStep)
        {
            var roll = pivotRoll + turn * away;
            if (Vector3.Distance(CharControlGO.Position + RolledBy(roll) * seat, other) > clearance)
            {
                // Wrapped to half a turn either way: a pivot at 170 that has to go 20 further
                // right gets -170, not 190.
                SetCurrentRotation(Maths.DeltaAngle(0, roll));
                break;
            }
        }
        controlFeedbackCallback?.Invoke(currRot);
    }

    private void Push(int direction, float force)
    {
        // A pendulum renews the time but leaves BumperChar as it is, so a bumper still remembered
        // keeps the credit for another second.
        lastBumpedTime = Time.Now;
        StopAnyBoost();
        characterIteractionStatus =
            direction == Left ? CharIteractionStatus.BumpedToLeft : CharIteractionStatus.BumpedToRight;
        if (!Node.ActiveInHierarchy || !CanBePushed)
            return;
        // Two routines running together would both turn the racer and both hand back control.
        BumpingRoutineC?.Stop();
        BumpingRoutineC = StartRoutine(BumpingRoutine(direction, force));
    }

    private IEnumerator<Wait> BumpingRoutine(int direction, float force)
    {
        disableControlCallback?.Invoke();
        // The spark comes from the player's effects when the player did the bumping, otherwise
        // from the racer's own, but it shows at the bumped racer either way.
        var sparking = BumperChar is { IsPlayer: true } player ? player : this;
        sparking.charRigidController.BumpSpark(GetCurrentPosition());
        charRigidController.BumpTrail();
        while (force > 0 && CanBePushed)
        {
            // The turn of each step is the force that is left, so the push fades out: from 3,
            // losing 0.5 a step, it turns 2.5, then 2, then 1.5.
            force -= Contacts.BumpForceDecreasingK * Time.FixedDelta;
            SetCurrentRotation(GetCurrentRotation() + force * direction);
            if (IsOverTheRim)
            {
                // In shark mode LeaveTube refuses the jump and the racer stays on the tube. With
                // no force left, the loop then ends after this step and control returns below.
                force = 0;
                JumpFromBump();
                if (!IsPlayer)
                    AddBumpForce(direction);
                // The take-off gives control back, once it has levelled out.
                if (!IsOnTube)
                    yield break;
            }
            yield return Wait.PhysicsStep;
        }
        EndBump();
        enableControlCallback?.Invoke();
    }

    /// <summary>
    /// Sideways and up in equal parts along the racer's own axes: of the 7.5, about 5.3 goes each
    /// way. It comes on top of the launch that JumpFromBump has just given.
    /// </summary>
    private void AddBumpForce(int direction) =>
        rb.AddImpulse((charRigidContainer.Right * direction + charRigidContainer.Up).Normalized * KnockOutImpulse);

    /// <summary>
    /// Ends a push from outside its routine. The interaction status is left alone here;
    /// CharacterLanded and SetDown put it back to normal.
    /// </summary>
    private void StopPush()
    {
        BumpingRoutineC?.Stop();
        charRigidController.StopBumpTrail();
    }

    private void EndBump()
    {
        characterIteractionStatus = CharIteractionStatus.Normal;
        charRigidController.StopBumpTrail();
    }

    private IEnumerator<Wait> WithholdControl(float seconds)
    {
        disableControlCallback?.Invoke();
        yield return Wait.Seconds(seconds);
        enableControlCallback?.Invoke();
    }
}
