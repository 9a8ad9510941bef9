/*
 * Turns the player's shield, freeze, rocket and shock hits into pushes on a bot. Each handler
 * measures a force, finds the side of the contact, and passes both to KnockAside or Blast. The
 * fields colDirStatus and rand carry over between calls, so the order of drawing, measuring and
 * updating the direction changes the result.
 */
using static DariVor.Features.Opponents.CharsIteractionManager.CollisionDirectionStatus;

namespace DariVor.Features.Opponents;

// The hits of the player's power-ups.
public sealed partial class CharsIteractionManager
{
    /// <summary>
    /// Joins the player's velocity before the force is clamped, so it helps decide who wins but
    /// cannot lift the force above MinMaxBumpForce.Max.
    /// </summary>
    private const float ShieldSwerve = 5000f;
    /// <summary>
    /// Multiplies the force after the clamp, so the result may go far beyond MinMaxBumpForce.
    /// </summary>
    private const float FrozenForceFactor = 9000f;
    private const float ShotForceFactor = 5000f;

    // Both are left over from the last power-up contact, and weigh on the next.
    private CollisionDirectionStatus colDirStatus;
    private int rand;

    private static bool IsShieldOn => PowerUpsManager.Instance.isShieldOn;
    private static bool IsFreezeOn => PowerUpsManager.Instance.isFreezed;

    /// <summary>
    /// The draw runs from 0 to 9, so 6 to 9 count as high: 4 chances in 10.
    /// </summary>
    private bool IsDrawHigh => rand > 5;

    /// <summary>The player runs into a frozen bot.</summary>
    public void PlayerBotCollided(CharRigidController botRigid, int power)
    {
        var bot = botRigid.charController;
        Draw();
        var force = MeasureHit(bot);
        bot.botController?.Unfreeze();
        Blast(bot, force * FrozenForceFactor);
    }

    public void PlayerBotCollidedOnShield(CharRigidController botRigid)
    {
        var bot = botRigid.charController;
        Draw();
        // Reads colDirStatus as the previous hit left it; the next statement replaces it for this
        // hit's side and for the following hit's force.
        var force = MathF.Abs(GetCollisionForcePriorityOnShield(Player, bot)) * KillHelper;
        colDirStatus = GetCollisionDirecitonStatus(Player, bot, Player.SharkModeEnabled);
        // A hit along the line of travel has no side of its own, so the draw picks one. Otherwise
        // the bot is pushed away from the player: a bot on the right goes right.
        var toRight = colDirStatus is CollidedFromBack or CollidedFromFront
            ? IsDrawHigh
            : colDirStatus == CollidedFromRight;
        KnockAside(bot, toRight, force);
        StopControl(Player);
    }

    public void RocketBotCollided(CharRigidController botRigid)
    {
        var bot = botRigid.charController;
        // Leaves before MeasureHit, so a bot in the air does not use up the pending shot.
        if (!bot.IsOnTube)
            return;
        Draw();
        Blast(bot, MeasureHit(bot) * ShotForceFactor);
        StopControl(Player);
    }

    public void ElectricBotCollided(CharRigidController botRigid)
    {
        var bot = botRigid.charController;
        var force = MeasureHit(bot);
        KnockAside(bot, toRight: Rng.Game.Value >= 0.5f, force * ShotForceFactor);
        StopControl(Player);
    }

    /// <summary>
    /// Reading the shot clears it, so it counts for one force only. While a freeze is on,
    /// GetCollisionForcePriority does not get as far as this call, and the shot stays pending.
    /// </summary>
    private static bool TakePendingRocketShot()
    {
        var wasShot = PowerUpsManager.Instance.isRocketShot;
        PowerUpsManager.Instance.isRocketShot = false;
        return wasShot;
    }

    private void Draw() => rand = Rng.Game.Range(0, 10);

    /// <summary>After a head-on hit the player counts as moving sideways, along the world's X axis.</summary>
    private float Swerve(float speed) =>
        colDirStatus != CollidedFromFront ? 0
        : IsDrawHigh ? -speed
        : speed;

    private float MeasureHit(CharController bot)
    {
        // The sign only tells who won, and a bot that wins still gets hit: its own force, a third
        // of MinMaxBumpForce.Min, is then turned against it.
        var force = MathF.Abs(GetCollisionForcePriority(Player, bot)) * KillHelper;
        colDirStatus = GetCollisionDirecitonStatus(Player, bot, Player.SharkModeEnabled);
        return force;
    }

    private void Blast(CharController bot, float force)
    {
        KnockAside(bot, toRight: false, force);
        // Goes straight to Bump, so that SharkKill plays once for the two pushes.
        Bump(bot, toRight: true, force, Player);
    }
}
