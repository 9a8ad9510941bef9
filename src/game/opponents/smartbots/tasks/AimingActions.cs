/*
 * Steers a bot towards the jump or land opportunity its sensors picked. Jump and Land only supply
 * the lookup, and AimingAction decides whether a correction is needed.
 */
using DariVor.Features.SmartBots.Utils;

namespace DariVor.Features.ImprovedBots.Behavior;

/// <summary>Steers towards a point that a sensor has found, while it lies ahead and to one side.</summary>
public abstract class AimingAction(Func<SmartBotSensors, SmartBotSensor?> find) : BotAction
{
    private const float CloseEnough = 1f;
    /// <summary>
    /// A cosine: 0.99 is about 8 degrees, and within that the bot counts as already on course.
    /// </summary>
    private const float StraightAhead = 0.99f;

    protected override void Act(SmartBotController bot)
    {
        if (find(bot.Sensors) is not { } sensor)
            return;
        var body = bot.characterController;
        // Height is dropped, so distance and direction are judged on the horizontal plane.
        var way = (sensor.IntersectionPoint - body.GetCurrentPosition()) with { Y = 0 };
        if (
            way.Length() <= CloseEnough
            || Vector3.Dot(way.Normalized, body.GetForwardVector()) is <= 0 or >= StraightAhead
        )
            return;
        var sideways = Vector3.Dot(way, body.charRigidContainer.Right);
        // Only the sign matters to Steer, and 0 would make it steer to the centre.
        if (sideways != 0)
            Steer(bot, sideways, force: true);
    }
}

public sealed class Jump() : AimingAction(SmartBotSensorUtils.GetTriggeredJumpOpportunity);

public sealed class Land() : AimingAction(SmartBotSensorUtils.GetTriggeredLandOpportunity);
