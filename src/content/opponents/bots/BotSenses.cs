namespace DariVor.Content.Opponents;

/// <summary>Where a bot looks.</summary>
public static class BotSenses
{
    private static readonly Vector3 Eye = new(0, 0.4f, 0);

    /// <summary>From the air the track is a thin ribbon, which a sparser fan of looks would mostly miss.</summary>
    private static readonly IReadOnlyList<float> LandingFan = [0, -14, 14, -30, 30, -50, 50];

    /// <summary>Far enough out that a look past the rim does not find the tube that the bot is in.</summary>
    private const float OutsideRim = 4.5f;

    /// <summary>Hangs the sensors on a racer's rig.</summary>
    public static SmartBotSensors Fit(CharController racer)
    {
        var (body, track) = (racer.charRigidContainer, racer.SplineFollowerGO);
        return new SmartBotSensors
        {
            CharacterController = racer,
            IgnoredObjects = [body],
            SensorSets =
            [
                new(SmartBotSensorCategory.Obstacle, [Ahead(0), Ahead(-10), Ahead(10)]),
                new(SmartBotSensorCategory.Player, [Around()]),
                new(SmartBotSensorCategory.Jump, [OverTheRim(-1), OverTheRim(1)]),
                new(
                    SmartBotSensorCategory.Land,
                    [.. LandingFan.Select(yaw => Below(yaw, 22)), .. LandingFan.Select(yaw => Below(yaw, 40))]
                ),
            ],
        };

        SmartBotSensor Ahead(float yaw) => Sensor(body, Eye, 0, yaw, 18, Layers.Mask(Layers.Obstacle));

        SmartBotSensor Around() => Sensor(body, Eye, 0, 0, 3, Layers.Mask(Layers.Racer), SmartBotSensorType.Sphere);

        SmartBotSensor OverTheRim(int side) =>
            Sensor(track, Vector3.Right * side * OutsideRim, 18, side * 60, 50, Layers.Mask(Layers.Tube));

        SmartBotSensor Below(float yaw, float pitch) =>
            Sensor(body, Eye, pitch, yaw, 70, Layers.Mask(Layers.Tube, Layers.Pool));
    }

    private static SmartBotSensor Sensor(
        Node mount,
        Vector3 at,
        float pitch,
        float yaw,
        float size,
        int sees,
        SmartBotSensorType type = SmartBotSensorType.Line
    )
    {
        var node = new Node("Sensor") { LocalPosition = at, LocalRotation = Quaternion.Euler(pitch, yaw, 0) };
        mount.With(node);
        return new SmartBotSensor
        {
            Transform = node,
            Size = size,
            Type = type,
            LayerMask = sees,
        };
    }
}
