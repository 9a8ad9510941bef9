/*
 * Ties each decision of a bot to the profile chance that governs it. The rolling and remembering
 * happen in ReactionBasedConditional, and each task instance keeps its own answer.
 */
using DariVor.Features.SmartBots.Utils;

namespace DariVor.Features.ImprovedBots.Behavior;

public sealed class IsAbleToMove() : ReactionBasedConditional(profile => profile.MoveChance);

/// <summary>
/// Shares MoveChance with IsAbleToMove but rolls separately.
/// </summary>
public sealed class IsAbleToMoveInAir() : ReactionBasedConditional(profile => profile.MoveChance);

public sealed class IsAbleToAvoidObstacle() : ReactionBasedConditional(profile => profile.AvoidObstaclesChance);

public sealed class IsAbleToAttackOpponent() : ReactionBasedConditional(profile => profile.BumpChance);

public sealed class IsAbleToAvoidOpponent() : ReactionBasedConditional(profile => profile.AvoidPlayerChance);

public sealed class IsAbleToKillOpponent() : ReactionBasedConditional(profile => profile.KillChance);

public sealed class IsAbleToJump() : ReactionBasedConditional(profile => profile.JumpChance)
{
    /// <summary>
    /// Sight is tested first, so with nothing to jump from no roll is made and the reaction timer
    /// is left alone.
    /// </summary>
    protected override bool Holds(SmartBotController bot) =>
        bot.Sensors.IsJumpOpportunityWithinSight() && base.Holds(bot);
}

public sealed class IsAbleToLand() : ReactionBasedConditional(profile => profile.LandChance)
{
    protected override bool Holds(SmartBotController bot) =>
        bot.Sensors.IsLandOpportunityWithinSight() && base.Holds(bot);
}
