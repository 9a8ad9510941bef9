namespace DariVor.Features.Track;

/// <summary>An obstacle that breaks when it is hit, and then stays broken.</summary>
public sealed class ObstacleController : Component
{
    /// <summary>Where it stands, which tells a bot how to pass it.</summary>
    public enum ObstaclePos
    {
        Left,
        Center,
        Right,
        Left_Right,
    }

    public required ObstaclePos obstaclePos { get; init; }

    /// <summary>The range of its roll when it is placed, in degrees.</summary>
    public required (float Min, float Max) minMaxAngle { get; init; }
    public required Node VisualContainer { get; init; }
    public required Node BreakParticles { get; init; }
    public required IReadOnlyList<BoxCollider> boxColliders { get; init; }

    public void BreakObstacle(Node racerBody)
    {
        foreach (var collider in boxColliders)
            collider.Enabled = false;
        VisualContainer.SetActive(false);
        BreakParticles.SetActive(true);
    }
}
