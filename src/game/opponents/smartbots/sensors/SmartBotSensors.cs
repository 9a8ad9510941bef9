/*
 * Casts a bot's sensors about three times a second and keeps each result in the sensor itself,
 * where the behaviour tasks query it by category. Activate starts the polling, and OnPhysicsStep
 * repeats it. A change of the racer's status switches sensor nodes on or off through
 * SetSensorsState, and UpdateSensors then casts just the active ones. Queries cast nothing, so
 * between polls they answer from the last results.
 */
namespace DariVor.Features.SmartBots;

/// <summary>All that a smart bot sees. In the air it looks only for somewhere to land, and on a tube for all else.</summary>
public sealed class SmartBotSensors : Component
{
    public enum TriggeredSensorType
    {
        Any,
        Closest,
        Furthest,
    }

    /// <summary>
    /// Seconds between polls, not polls per second.
    /// </summary>
    private const float UpdateRate = 1f / 3;

    /// <summary>
    /// One buffer shared by the sensors and overwritten by each cast, so hits must be used before
    /// the next sensor is cast. It holds at most 10 hits.
    /// </summary>
    private readonly RayHit[] _raycastResults = new RayHit[10];
    private bool _isActive;
    private float _lastUpdateTime;

    public required CharController CharacterController { get; init; }

    /// <summary>What no cast reports: the bot's own colliders.</summary>
    public required Node[] IgnoredObjects { get; init; }
    public required SmartBotSensorSet[] SensorSets { get; init; }

    /// <summary>
    /// Activation polls at once, so the first queries need not wait for the interval to pass.
    /// Deactivation stops the polling but leaves the results as they are.
    /// </summary>
    public void Activate(bool isActive)
    {
        _isActive = isActive;
        if (isActive)
            UpdateSensors();
    }

    public void SetSensorsState(bool isOnTube)
    {
        foreach (var set in SensorSets)
        {
            // Land sensors get the opposite state to the rest: on a tube they are off and the
            // others on, in the air the reverse.
            foreach (var sensor in set.Sensors)
                sensor.Transform.SetActive(set.Category == SmartBotSensorCategory.Land ? !isOnTube : isOnTube);
        }
    }

    public bool IsAnySensorTriggered(SmartBotSensorCategory category) =>
        GetTriggeredSensor(category, TriggeredSensorType.Any) is not null;

    /// <summary>Of equally distant sensors, the earlier one.</summary>
    public SmartBotSensor? GetTriggeredSensor(SmartBotSensorCategory category, TriggeredSensorType sensorType)
    {
        SmartBotSensor? best = null;
        var bestScore = float.NegativeInfinity;
        foreach (var sensor in SensorsOf(category))
        {
            if (!sensor.IsTriggered)
                continue;
            // The caller only needs to know that one exists, so no distance is worked out.
            if (sensorType == TriggeredSensorType.Any)
                return sensor;
            var distance = Vector3.DistanceSquared(sensor.IntersectionPoint, Node.Position);
            // Negating the distance lets one comparison serve both modes. With squared distances 4
            // and 9, Closest scores -4 and -9 and picks the first, while Furthest scores 4 and 9
            // and picks the second.
            var score = sensorType == TriggeredSensorType.Furthest ? distance : -distance;
            if (score > bestScore)
                (best, bestScore) = (sensor, score);
        }
        return best;
    }

    protected override void OnCreated() => Listen(() => ref EventBus.OnCharacterStatusChange, OnCharacterStatusChange);

    protected override void OnPhysicsStep()
    {
        // Unscaled time keeps the polling interval the same when the game's time is slowed or sped
        // up.
        if (_isActive && Time.UnscaledNow - _lastUpdateTime > UpdateRate)
            UpdateSensors();
    }

    private void OnCharacterStatusChange(CharController racer, CharacterStatus from, CharacterStatus to)
    {
        // The event bus reports other racers too, and their status must not switch this bot's
        // sensors.
        if (racer == CharacterController)
            SetSensorsState(to == CharacterStatus.OnTube);
    }

    private SmartBotSensor[] SensorsOf(SmartBotSensorCategory category)
    {
        foreach (var set in SensorSets)
        {
            if (set.Category == category)
                return set.Sensors;
        }
        // A missing set is logged and then treated as empty, so queries for it report nothing
        // triggered.
        Log.Error($"Sensor set for category {category} not found");
        return [];
    }

    private void UpdateSensors()
    {
        foreach (var set in SensorSets)
        {
            foreach (var sensor in set.Sensors)
            {
                if (sensor.Transform.ActiveInHierarchy)
                    UpdateSensor(sensor);
            }
        }
        _lastUpdateTime = Time.UnscaledNow;
    }

    private void UpdateSensor(SmartBotSensor sensor)
    {
        // Cast fills the buffer and returns how many entries are valid; the span keeps out hits
        // left over from earlier casts. The first hit that is not ignored decides the result.
        foreach (var hit in _raycastResults.AsSpan(0, sensor.Cast(_raycastResults)))
        {
            if (Array.IndexOf(IgnoredObjects, hit.Collider.Node) >= 0)
                continue;
            // A cast that starts inside a collider has no point, and the pool is best aimed at in its middle.
            var aimsAtMiddle = hit.Point == Vector3.Zero || hit.Collider.Tag == Tags.PoolWater;
            sensor.SetTriggered(aimsAtMiddle ? hit with { Point = hit.Collider.Bounds.Center } : hit);
            return;
        }
        // Reached when nothing was hit or every hit was ignored; it clears the result of the last
        // poll.
        sensor.Reset();
    }
}
