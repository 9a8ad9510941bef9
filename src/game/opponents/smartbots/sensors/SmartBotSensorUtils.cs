/*
 * Turns the generic queries of SmartBotSensors into named questions for the bot tasks. The
 * yes-or-no checks stop at any triggered sensor, while the getters rank the triggered ones by
 * distance and may return null.
 */
using static DariVor.Features.SmartBots.SmartBotSensorCategory;
using static DariVor.Features.SmartBots.SmartBotSensors.TriggeredSensorType;

namespace DariVor.Features.SmartBots.Utils;

public static class SmartBotSensorUtils
{
    public static bool IsObstacleWithinSight(this SmartBotSensors sensors) => sensors.IsAnySensorTriggered(Obstacle);

    /// <summary>
    /// The collider that was hit may sit below the obstacle's root, so the controller is sought up
    /// through the parents.
    /// </summary>
    public static ObstacleController? GetTriggeredObstacle(this SmartBotSensors sensors) =>
        sensors.GetTriggeredSensor(Obstacle, Closest)?.TriggeredObject?.GetInParents<ObstacleController>();

    /// <summary>Any other racer counts as a player.</summary>
    public static bool IsPlayerWithinSight(this SmartBotSensors sensors) => sensors.IsAnySensorTriggered(Player);

    /// <summary>
    /// Null when the closest hit carries no CharRigidController, even though IsPlayerWithinSight is
    /// true.
    /// </summary>
    public static CharController? GetTriggeredPlayer(this SmartBotSensors sensors) =>
        sensors.GetTriggeredSensor(Player, Closest)?.TriggeredObject?.Get<CharRigidController>()?.charController;

    public static bool IsJumpOpportunityWithinSight(this SmartBotSensors sensors) => sensors.IsAnySensorTriggered(Jump);

    /// <summary>
    /// Takes the furthest opportunity, unlike the obstacle and player getters, which take the
    /// closest.
    /// </summary>
    public static SmartBotSensor? GetTriggeredJumpOpportunity(this SmartBotSensors sensors) =>
        sensors.GetTriggeredSensor(Jump, Furthest);

    public static bool IsLandOpportunityWithinSight(this SmartBotSensors sensors) => sensors.IsAnySensorTriggered(Land);

    public static SmartBotSensor? GetTriggeredLandOpportunity(this SmartBotSensors sensors) =>
        sensors.GetTriggeredSensor(Land, Furthest);
}
