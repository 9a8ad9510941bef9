using static DariVor.Features.Opponents.CharsIteractionManager.CollisionDirectionStatus;

namespace DariVor.Features.Opponents;

// From where a contact came, and who came out of it the stronger.
public sealed partial class CharsIteractionManager
{
    /// <summary>How far off the line of travel a contact still counts as a shove, in degrees.</summary>
    private const float ShoveCone = 30f;
    private const float ForcePerSidewaysSpeed = 3f;
    private const float BotShareOfMinForce = 1f / 3;

    /// <summary>Where <paramref name="a"/> was hit from. A shark only ever hits sideways.</summary>
    public static CollisionDirectionStatus GetCollisionDirecitonStatus(
        CharController a,
        CharController b,
        bool sharkCollision
    )
    {
        if (!sharkCollision)
        {
            var angle = WayTo(a, from: b).AngleTo(a.charRigidContainer.Forward);
            if (angle <= ShoveCone)
                return CollidedFromBack;
            if (a.IsBoosting ? a.charRidingStatus == CharRidingStatus.Riding : angle > 180 - ShoveCone)
                return CollidedFromFront;
        }
        return IsRightOf(a, b) ? CollidedFromLeft : CollidedFromRight;
    }

    /// <summary>The force of a side contact: positive when <paramref name="a"/> wins it, negative when it loses.</summary>
    public float GetCollisionForcePriority(CharController a, CharController b) =>
        Weigh(a, b, (IsFreezeOn || TakePendingRocketShot()) ? Swerve(float.MaxValue) : 0);

    public float GetCollisionForcePriorityOnShield(CharController a, CharController b) =>
        Weigh(a, b, Swerve(ShieldSwerve));

    private static Vector3 WayTo(CharController racer, CharController from) =>
        (racer.GetCurrentPosition() - from.GetCurrentPosition()).Normalized;

    private static bool IsRightOf(CharController racer, CharController other) =>
        WayTo(racer, from: other).AngleTo(racer.charRigidContainer.Right) < 90;

    private static float SidewaysSpeed(CharController racer, float swerve)
    {
        var right = racer.charRigidContainer.Right;
        return MathF.Abs(Vector3.Dot(racer.velocity + Vector3.Right * swerve, right) * right.X);
    }

    /// <summary>The swerve only counts here: left in the racer's velocity, it would become a launch speed.</summary>
    private float Weigh(CharController a, CharController b, float swerveOfA)
    {
        var (speedOfA, speedOfB) = (SidewaysSpeed(a, swerveOfA), SidewaysSpeed(b, 0));
        return speedOfA >= speedOfB ? ForceOf(a, speedOfA) : -ForceOf(b, speedOfB);
    }

    private float ForceOf(CharController winner, float sidewaysSpeed) =>
        winner.IsPlayer
            ? MinMaxBumpForce.Clamp(ForcePerSidewaysSpeed * sidewaysSpeed)
            : MinMaxBumpForce.Min * BotShareOfMinForce;
}
