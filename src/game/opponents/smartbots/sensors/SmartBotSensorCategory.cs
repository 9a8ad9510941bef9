/*
 * Sorts sensors by what they look for; SmartBotSensors treats Land differently.
 */
namespace DariVor.Features.SmartBots;

public enum SmartBotSensorCategory
{
    Obstacle,
    Player,
    Jump,
    Land,
}
