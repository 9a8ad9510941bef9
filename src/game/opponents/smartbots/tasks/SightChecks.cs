/*
 * Supplies the tree's plain yes-or-no questions about a bot's footing and sensors; they are
 * answered anew at each update, with no chance or memory involved.
 */
using DariVor.Features.SmartBots.Utils;

namespace DariVor.Features.ImprovedBots.Behavior;

public sealed class IsGrounded : BotConditional
{
    protected override bool Holds(SmartBotController bot) => bot.characterController.IsOnTube;
}

public sealed class IsObstacleWithinSight : BotConditional
{
    protected override bool Holds(SmartBotController bot) => bot.Sensors.IsObstacleWithinSight();
}

public sealed class IsOpponentWithinSight : BotConditional
{
    protected override bool Holds(SmartBotController bot) => bot.Sensors.IsPlayerWithinSight();
}
