/*
 * Offers the left, centre and right obstacles of one style, picked by a number in the remote
 * configuration.
 */
namespace DariVor.Features.Track;

/// <summary>Two further styles of obstacle, between which the remote record chooses. Placement does not ask it.</summary>
public sealed class ImprovedObstaclesManager : SingletonMB<ImprovedObstaclesManager>
{
    private const int WallsNumber = 1;

    public required Template<Node> JetstreamGO { get; init; }
    public required ObstacleSet Walls { get; init; }
    public required ObstacleSet Arrows { get; init; }

    public bool IsEnabled => FeatureManager.Configuration.ImprovedObstacles;
    public int ObstacleNumber => FeatureManager.Configuration.ImprovedObstacles.Config.ObstacleNumber;
    public IReadOnlyList<Template<Node>> LeftObstacles => Chosen.Left;
    public IReadOnlyList<Template<Node>> CenterObstacles => Chosen.Center;
    public IReadOnlyList<Template<Node>> RightObstacles => Chosen.Right;

    /// <summary>
    /// Number 1 gives the walls and any other number the arrows. The choice is made anew at each
    /// read, so the three lists follow the configuration as it stands.
    /// </summary>
    private ObstacleSet Chosen => ObstacleNumber == WallsNumber ? Walls : Arrows;
}
