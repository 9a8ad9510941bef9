/*
 * Groups the sensors that answer for one category, so SmartBotSensors can switch and query them
 * together.
 */
namespace DariVor.Features.SmartBots;

public sealed record SmartBotSensorSet(SmartBotSensorCategory Category, SmartBotSensor[] Sensors)
{
    public string Name => Category.ToString();
}
