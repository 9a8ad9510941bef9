namespace DariVor.Features.SmartBots;

/// <summary>A cast along the forward axis of a node, and what it met last.</summary>
public sealed class SmartBotSensor
{
    /// <summary>The length of the cast, and also the radius of a sphere.</summary>
    public required float Size { get; init; }
    public required Node Transform { get; init; }
    public required SmartBotSensorType Type { get; init; }
    public required int LayerMask { get; init; }

    public Node? TriggeredObject { get; private set; }
    public Vector3 IntersectionPoint { get; private set; }
    public bool IsTriggered => TriggeredObject.Exists();

    public void SetTriggered(RayHit hit) => (TriggeredObject, IntersectionPoint) = (hit.Collider.Node, hit.Point);

    public void Reset() => (TriggeredObject, IntersectionPoint) = (null, Vector3.Zero);

    public int Cast(Span<RayHit> hits)
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        return Type == SmartBotSensorType.Line
            ? Physics.RaycastAll(ray, hits, Size, LayerMask)
            : Physics.SphereCastAll(ray, Size, hits, Size, LayerMask);
    }
}
