/*
 * Flies the duck with two bodies: a path follower that runs along the track, and the duck's own
 * node, which is placed beside the follower or, near its target, moves free of it. SetTarget
 * starts the Setting routine, which waits for the tube and the delay and then calls Launch. From
 * there the physics step keeps the clock, the sideways swing and the speed, while the follower's
 * callback places the duck, hits, or picks a new rival. canMove gates both: they do nothing until
 * Launch sets it, nor after End clears it.
 */
namespace DariVor.Features.PowerUps;

/// <summary>A rubber duck that weaves down the tube after a rival, faster and faster, and knocks it out.</summary>
public sealed class RocketController : Powerup
{
    /// <summary>From this near it leaves the track and flies straight at its target.</summary>
    private const float HomingDistance = 2;
    private const float HomingReaction = 30;
    private const float OvertakingSpeed = 30;
    private const float DepthBelowSpline = 1.523f;
    private const float CentredWithin = 0.5f;
    private const float CentringReaction = 15;

    private CharController? target;
    private bool canMove;
    /// <summary>
    /// False while the duck still glides from the shooter to its place; the follower stands at
    /// speed 0 until then.
    /// </summary>
    private bool isCentered;
    /// <summary>
    /// Counts from the launch and is not reset by a change of target, so a chain of rivals shares
    /// one maxDuration.
    /// </summary>
    private float currnetDuration;
    private float currentSpeed;

    /// <summary>From -1 on the left wall to 1 on the right.</summary>
    private float tubePos;
    private int dir = 1;

    public required float duckStartSpeed { get; init; }
    public required float duckMaxSpeed { get; init; }
    public required float maxDuration { get; init; }

    /// <summary>From a target this far away, it takes its place on the track at the greatest pace.</summary>
    public required float DistanceAcceleration { get; init; }
    public required float hitDistance { get; init; }
    public required Node GO { get; init; }
    public required Node HitVFX { get; init; }
    public required PathFollower pathFollower { get; init; }
    public float sideMovmentSpeed { get; init; } = 2;
    public float ShowingDelay { get; init; } = 0.5f;
    public float xPosFactor { get; init; } = 2;
    public float yPosFactor { get; init; } = 1;
    public float xRotFactor { get; init; } = 50;

    /// <summary>The target, for as long as it is ahead of the player.</summary>
    private CharController? Quarry => target.Exists() && target.TrackDistance > Racer.TrackDistance ? target : null;

    /// <summary>
    /// Searched from the follower's place on the track, whereas Quarry measures from the player.
    /// </summary>
    private BotController? NextAhead => GameManager.Instance.FindAvailableEnemies(1, pathFollower).FirstOrDefault();

    /// <summary>Launches it after a delay, or turns it on another rival if it is flying already.</summary>
    public void SetTarget(CharController shooterCharC, BotController bot, float delay)
    {
        // A flight under way reads this field at each step, so it takes up the new rival without
        // another launch.
        target = bot.characterController;
        if (!canMove)
            Begin(Setting(shooterCharC, delay));
    }

    protected override void End()
    {
        canMove = false;
        pathFollower.StopFollow();
        // Launch took the follower out of this node's tree, so destroying Node alone would leave
        // it behind.
        pathFollower.Node.Destroy();
        Node.SetActive(false);
        Node.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        if (!canMove)
            return;
        currnetDuration += Time.Delta;
        tubePos += sideMovmentSpeed * Time.Delta * dir;
        // The side it is on sets the direction. A plain flip could turn it outwards again if the
        // next step still lay beyond the wall. At the default 2 a second, a crossing from -1 to 1
        // takes one second.
        if (MathF.Abs(tubePos) > 1)
            dir = -MathF.Sign(tubePos);
        if (currnetDuration >= maxDuration)
            DisablePowerUp();
        else if (isCentered && target.Exists())
            Accelerate(target);
    }

    private IEnumerator<Wait> Setting(CharController shooter, float delay)
    {
        GO.SetActive(false);
        yield return Wait.Until(() => shooter.IsOnTube);
        yield return Wait.Seconds(delay);
        // The rival may have gone during the two waits.
        if (target.Exists())
            Launch(shooter, target);
        else
            DisablePowerUp();
    }

    private void Launch(CharController shooter, CharController rival)
    {
        currentSpeed = duckStartSpeed;
        pathFollower.Node.SetParent(null);
        pathFollower.SetFollowerUpdateCallback(FollowerUpdate);
        pathFollower.InitFollower();
        pathFollower.SetFollowOffsetDistance(shooter.TrackDistance);
        pathFollower.SetSpeed(0);
        pathFollower.StartFollow();
        pathFollower.SetReachedLastTubeEndCallback(DisablePowerUp);
        // The follower starts halfway to the rival: with the shooter at 100 and the rival at 140,
        // at 120. The duck itself starts at the shooter and is brought over by Centre.
        pathFollower.FollowerDistancePassed =
            shooter.TrackDistance + MathF.Abs(rival.TrackDistance - shooter.TrackDistance) / 2;
        Node.Position = shooter.CharVisualContainer.Position;
        canMove = true;
        GO.SetActive(true);

        if (Quarry is null || NextAhead is null)
        {
            PowerUpView.Instance.StopPowerUp();
            return;
        }
        SoundEffect.Instance.Play_RubberDuck();
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.PlayerLanded);
    }

    private float DistanceFrom(CharController rival) =>
        Vector3.Distance(Node.Position, rival.CharVisualContainer.Position);

    private void Accelerate(CharController rival)
    {
        // Far off, the pace climbs from the player's to 30 above the rival's, so it ends up
        // gaining however fast the rival goes. Close by, the duck's own two speeds apply.
        var (first, last) =
            DistanceFrom(rival) > HomingDistance
                ? (Racer.pathFollower.splineFollower.Speed, rival.pathFollower.splineFollower.Speed + OvertakingSpeed)
                : (duckStartSpeed, duckMaxSpeed);
        currentSpeed = Maths.Lerp(first, last, currnetDuration / maxDuration);
        pathFollower.SetSpeed(currentSpeed);
    }

    private void FollowerUpdate()
    {
        if (!canMove)
            return;
        if (Quarry is not { } rival)
        {
            ChangeTarget();
            return;
        }
        var distance = DistanceFrom(rival);
        if (distance <= hitDistance)
            Hit(rival);
        else if (distance > HomingDistance)
            Weave(distance);
        else
            HomeIn(rival.CharVisualContainer.Position);
    }

    private void ChangeTarget()
    {
        if (NextAhead is { } bot)
        {
            // canMove is still true here, so this swaps the target and the delay goes unused.
            SetTarget(Racer, bot, 0);
            Log.Info("change target");
        }
        else
            DisablePowerUp();
    }

    private void Hit(CharController rival)
    {
        SoundEffect.Instance.PlayDuckHitSFX();
        PickUp.PlayEffect(HitVFX, null);
        CharsIteractionManager.Instance.RocketBotCollided(rival.charRigidController);
        DisablePowerUp();
    }

    private void Weave(float distance)
    {
        var follower = pathFollower.Node;
        // At the right wall, with tubePos 1, the default factors put it 2 to the side and 0.523
        // below the follower, rolled by 50 degrees. In the middle it is 1.523 below and level.
        var place =
            follower.Position
            + follower.Right * (tubePos * xPosFactor)
            + Vector3.Up * (MathF.Abs(tubePos * yPosFactor) - DepthBelowSpline);
        Node.Position = isCentered ? place : Centre(place, distance);
        Node.Rotation = follower.Rotation * Quaternion.Euler(0, 0, xRotFactor * tubePos);
    }

    /// <summary>One step from the shooter to its place on the track, which waits for it.</summary>
    private Vector3 Centre(Vector3 place, float targetDistance)
    {
        if (Vector3.Distance(Node.Position, place) <= CentredWithin)
        {
            isCentered = true;
            pathFollower.SetSpeed(currentSpeed);
            return place;
        }
        // A far target makes for a bigger step: in 0.02 s it closes 0.3 of the gap with the target
        // at hand, and 0.9 with it at DistanceAcceleration.
        var share =
            (2 * Maths.InverseLerp(0, DistanceAcceleration, targetDistance) + 1) * Time.Delta * CentringReaction;
        // A share of 1 covers the whole gap; the next physics step then gives the follower its
        // speed.
        isCentered = share >= 1;
        return Node.Position.LerpTo(place, share);
    }

    /// <summary>
    /// Moves the duck's node alone; the follower runs on along the track but no longer places it.
    /// </summary>
    private void HomeIn(Vector3 point)
    {
        Node.LookAt(point);
        Node.Position = Node.Position.LerpTo(point, Time.Delta * HomingReaction);
    }
}
