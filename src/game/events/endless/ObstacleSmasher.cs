namespace DariVor.Features.EndlessMode;

/// <summary>Breaks every obstacle that the trigger on its node runs into.</summary>
public sealed class ObstacleSmasher : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Obstacle)
            other.Node.GetInParents<ObstacleController>()?.BreakObstacle(Node);
    }
}
