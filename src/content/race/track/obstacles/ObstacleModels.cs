using static DariVor.Content.Track.ItemParts;
using static DariVor.Features.Track.ObstacleController;

namespace DariVor.Content.Track;

public static class ObstacleModels
{
    private const float SideRoll = 52f;

    // A pivot lies just over the floor, so a wide roll about it would lift an obstacle off the wall.
    private const float Jitter = 3f;

    private static readonly Vector3 BlockSize = new(1.7f, 1.3f, 0.8f);

    public static readonly ObstacleSet Standard = new(
        Left: [Blocks(ObstaclePos.Left, -SideRoll)],
        Center: [Blocks(ObstaclePos.Center, 0)],
        Right: [Blocks(ObstaclePos.Right, SideRoll)]
    );

    public static readonly Template<Node>[] ForClosedTubes =
    [
        Blocks(ObstaclePos.Left_Right, -65, 65),
        Blocks(ObstaclePos.Center, 0, 180),
        Blocks(ObstaclePos.Left, -SideRoll, -128),
        Blocks(ObstaclePos.Right, SideRoll, 128),
    ];

    /// <summary>A node under an obstacle's pivot that stands on the wall at a racer's roll, with +Y off the wall.</summary>
    public static Node Mount(float roll)
    {
        var section = TubeForms.WideSection;
        var point = section.PointAt(roll);
        var outward = section.OutwardNormal(point);
        var sink = ObstacleTrampManager.Sink * section.Depth / TubeForms.OpenSection.Depth;
        return new Node("Mount")
        {
            LocalPosition = new(point.X, point.Y + sink, 0),
            LocalEulerAngles = new(0, 0, MathF.Atan2(outward.X, -outward.Y) * Maths.Rad2Deg),
        };
    }

    // TODO(models): a model on each mount, and the break effects.
    private static Template<Node> Blocks(ObstaclePos place, params float[] rolls) =>
        new(() =>
        {
            var visual = new Node("Visual").With(
                rolls.Select(roll => Mount(roll).With(StandingTrigger(Tags.Obstacle, Layers.Obstacle, BlockSize)))
            );
            return new Node("Obstacle").With(
                visual,
                new Node("Break effects").Inactive().As(out var effects),
                new ObstacleController
                {
                    obstaclePos = place,
                    minMaxAngle = (-Jitter, Jitter),
                    VisualContainer = visual,
                    BreakParticles = effects,
                    boxColliders = visual.GetAllInChildren<BoxCollider>(),
                }
            );
        });
}
