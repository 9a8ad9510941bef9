/*
 * Steers a bot away from the closest obstacle in sight, choosing the side from where the obstacle
 * sits.
 */
using DariVor.Features.SmartBots.Utils;
using static DariVor.Features.Track.ObstacleController;

namespace DariVor.Features.ImprovedBots.Behavior;

public sealed class AvoidObstacle : BotAction
{
    protected override void Act(SmartBotController bot)
    {
        if (bot.Sensors.GetTriggeredObstacle() is not { } obstacle)
            return;
        var direction = obstacle.obstaclePos switch
        {
            ObstaclePos.Left => 1,
            ObstaclePos.Right => -1,
            ObstaclePos.Center => Maths.Sign(bot.CurrentRotation),
            _ => 0,
        };
        Steer(bot, direction);
    }
}
