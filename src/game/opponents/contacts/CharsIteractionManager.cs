/*
 * Receives contact reports and settles each one between two racers. CharsCollided drops reports
 * while checking is off, then routes the rest: two bots to BotsCollided, the player to the shield,
 * freeze or plain handler. The plain handlers ask for a signed force, which names the winner of a
 * side contact, and for the direction of the hit. Hits along the line of travel end in Accelerate
 * and Brake, side hits in a push for one racer and StopControl for the other.
 */
using static DariVor.Features.Opponents.CharsIteractionManager.CollisionDirectionStatus;

namespace DariVor.Features.Opponents;

/// <summary>Decides who is shoved, braked or knocked aside when two racers touch on a tube.</summary>
public sealed partial class CharsIteractionManager : SingletonMB<CharsIteractionManager>
{
    /// <summary>Where a racer was hit from.</summary>
    public enum CollisionDirectionStatus
    {
        /// <summary>
        /// As the zero value this is where colDirStatus starts, so no swerve is added before the
        /// first power-up hit.
        /// </summary>
        CollidedFromBack,
        CollidedFromFront,
        /// <summary>
        /// The other racer is on the right, so pushing it away means pushing it right.
        /// </summary>
        CollidedFromRight,
        CollidedFromLeft,
    }

    /// <summary>
    /// About 0.22, against about 216 for the unstoppable factor below. Both apply only with
    /// HybridMeta on, and after the force has been clamped.
    /// </summary>
    private const float PlayerForceFactor = 6.5f / 30;

    /// <summary>Nothing stays in the tube when a boosting player or a shark hits it.</summary>
    private const float UnstoppableForceFactor = 6493.5f / 30;
    /// <summary>
    /// Both softenings are divisors: the larger one makes the first race's pushes on the player
    /// weaker.
    /// </summary>
    private const float FirstRaceSoftening = 3f;
    private const float PlayerSoftening = 2f;

    /// <summary>
    /// Only CharsCollided looks at this; the public handlers act whatever it says.
    /// </summary>
    public bool CheckingEnabled;

    /// <summary>While this answers true, a racer whom the player shoves from behind is knocked sideways too.</summary>
    public Func<bool>? KillOnBumpFromBehind;

    public required Curve AccelerationCurve { get; init; }
    public required float MaxAcceleration { get; init; }
    public required float AccelerationDuration { get; init; }
    public required Curve BrakingCurve { get; init; }

    /// <summary>Negative.</summary>
    public required float MaxBraking { get; init; }
    public required float BrakingDuration { get; init; }
    public required MinMaxPair MinMaxBumpForce { get; init; }

    /// <summary>The factor of every sideways force.</summary>
    public required float BumpForceK { get; init; }

    /// <summary>The force that a sideways push loses per second.</summary>
    public required float BumpForceDecreasingK { get; init; }

    private static CharController Player => PlayerController.Instance.characterController;
    private static float KillHelper => ABTestLoader.Instance.generalConfig.KillHelper;

    public void Init() => CheckingEnabled = false;

    public void StartChecking() => CheckingEnabled = true;

    /// <summary>Both racers report a contact, and one of the reports is acted on.</summary>
    public void CharsCollided(CharRigidController reporter, CharRigidController other)
    {
        // Of a pair with the player, only the player's own report passes, so later code can take
        // the reporter for the player and the other for a bot.
        if (!CheckingEnabled || other.charController.IsPlayer)
            return;
        if (!reporter.charController.IsPlayer)
            BotsCollided(reporter, other);
        else if (IsShieldOn)
            PlayerBotCollidedOnShield(other);
        else if (IsFreezeOn)
        {
            other.UnFreeze();
            // The power argument picks the overload for frozen bots; without it the plain contact
            // would run.
            PlayerBotCollided(other, power: 0);
        }
        else
            PlayerBotCollided(other);
    }

    public void PlayerBotCollided(CharRigidController botRigid)
    {
        var (player, bot) = (Player, botRigid.charController);
        var isUnstoppable = player.SharkModeEnabled || player.IsBoosting;
        // Worked out for front and back hits too, although they ignore the force; the call also
        // uses up a pending rocket shot.
        var priority = GetCollisionForcePriority(player, bot);
        // Both factors are positive, so the winner stays the same and only the strength changes.
        if (FeatureManager.Configuration.HybridMeta)
            priority *= isUnstoppable ? UnstoppableForceFactor : PlayerForceFactor;
        var force = MathF.Abs(priority);

        switch (GetCollisionDirecitonStatus(player, bot, player.SharkModeEnabled))
        {
            // The bot is ahead, so the player ran into it: the player slows and the bot is shoved
            // on. For a player who boosts while riding, each contact not from behind lands here.
            case CollidedFromFront:
                Brake(player);
                Accelerate(bot, player);
                SoundEffect.Instance.Play_AIHitBehind();
                break;
            case CollidedFromBack:
                Accelerate(player, bot);
                Brake(bot);
                SoundEffect.Instance.Play_TouchPlayerFromBehind();
                break;
            // Equal sideways speeds favour the player, as Weigh gives ties to its first racer. A
            // shark or boosting player wins even with a negative priority.
            case var side when priority > 0 || isUnstoppable:
                KnockAside(bot, toRight: side == CollidedFromRight, force * KillHelper);
                StopControl(player);
                break;
            case var side:
                // With MinMaxBumpForce.Min at 9, a winning bot has a force of 3; HybridMeta makes
                // it 0.65, and the player is pushed with about 0.22 in the first race or 0.33
                // later.
                var softening = RaceManager.Instance.RaceNumber == 0 ? FirstRaceSoftening : PlayerSoftening;
                Bump(player, toRight: side == CollidedFromLeft, force / softening, bot);
                StopControl(bot);
                break;
        }
    }

    public void BotsCollided(CharRigidController bot1Rigid, CharRigidController bot2Rigid)
    {
        var (a, b) = (bot1Rigid.charController, bot2Rigid.charController);
        // Of the two reports, the one from the higher index goes on: bot 5 reporting bot 2 passes,
        // bot 2 reporting bot 5 stops. If either botController is null the comparison is false and
        // the report passes.
        if (a.botController?.BotIndex <= b.botController?.BotIndex)
            return;
        // Between bots the size is the same whoever wins, a third of MinMaxBumpForce.Min; only the
        // sign varies.
        var priority = GetCollisionForcePriority(a, b);
        switch (GetCollisionDirecitonStatus(a, b, sharkCollision: false))
        {
            case CollidedFromBack:
                Accelerate(a, b);
                Brake(b);
                break;
            case CollidedFromFront:
                Brake(a);
                Accelerate(b, a);
                break;
            // The winner pushes the loser away from itself, without the KillHelper and softening
            // used for the player.
            case var side when priority > 0:
                Bump(b, toRight: side == CollidedFromRight, priority, a);
                StopControl(a);
                break;
            case var side:
                Bump(a, toRight: side == CollidedFromLeft, -priority, b);
                StopControl(b);
                break;
        }
    }
}
