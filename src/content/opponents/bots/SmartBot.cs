/*
 * Assembles a bot from the player's kind of rig by adding a name tag, sensors and a behaviour
 * tree. Build makes the rig first, since everything else hangs on its nodes, and Mind supplies the
 * tree's decisions. The finished recipe is offered as Template, which OpponentsInstaller gives to
 * the BotManager.
 */
using DariVor.Content.Racers;
using DariVor.Features.ImprovedBots.Behavior;

namespace DariVor.Content.Opponents;

/// <summary>A rival: the racer's rig, with senses and a mind.</summary>
public static class SmartBot
{
    /// <summary>The water speeds only the player up. A little more than the player's keeps the pack on their heels.</summary>
    private const float Speed = 21f;

    public static Template<BotController> Template { get; } = new(Build);

    private static SmartBotController Build()
    {
        // The rig hands back its racer here, and both the tag and BotSenses.Fit need that racer's
        // nodes, so this has to come first.
        var root = RacerRig.Build("Bot", out var racer, Speed);
        racer.charPositionIndicatorController = Race.NameTag.Build();
        racer.charRigidContainer.With(racer.charPositionIndicatorController.Node);
        // The tree is added disabled, so a newly built bot decides nothing until something enables
        // it.
        return root.Add(
            new SmartBotController
            {
                characterController = racer,
                Sensors = racer.charRigidContainer.Add(BotSenses.Fit(racer)),
                BehaviorTree = root.Add(new BehaviorTree { Root = Mind(), Enabled = false }),
            }
        );
    }

    /// <summary>
    /// Order is priority: on the ground an obstacle comes before opponents, then jumping, then
    /// plain moving. An opponent in sight does not end the search, for if killing, attacking and
    /// avoiding are all refused, the jump and move branches still get their turn. The two outer
    /// branches split on IsGrounded, so landing is considered only in the air.
    /// </summary>
    private static FirstOf Mind() =>
        new(
            new AllOf(
                new IsGrounded(),
                new FirstOf(
                    new AllOf(new IsObstacleWithinSight(), new IsAbleToAvoidObstacle(), new AvoidObstacle()),
                    new AllOf(
                        new IsOpponentWithinSight(),
                        new FirstOf(
                            new AllOf(new IsAbleToKillOpponent(), new KillOpponent()),
                            new AllOf(new IsAbleToAttackOpponent(), new AttackOpponent()),
                            new AllOf(new IsAbleToAvoidOpponent(), new AvoidOpponent())
                        )
                    ),
                    new AllOf(new IsAbleToJump(), new Jump()),
                    new AllOf(new IsAbleToMove(), new Move())
                )
            ),
            new AllOf(
                new Not(new IsGrounded()),
                new FirstOf(
                    new AllOf(new IsAbleToLand(), new Land()),
                    new AllOf(new IsAbleToMoveInAir(), new MoveInAir())
                )
            )
        );
}
