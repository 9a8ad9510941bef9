/*
 * Names the two shapes a sensor can have, line and sphere.
 */
namespace DariVor.Features.SmartBots;

public enum SmartBotSensorType
{
    Line,
    Sphere,
}
