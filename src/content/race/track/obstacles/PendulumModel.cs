using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class PendulumModel
{
    private const float AxleHeight = 5.2f;
    private const float Arm = 6f;

    // TODO(models): the gantry, the arm and the bob.
    /// <summary>A pendulum that swings across the tube at a point of its spline.</summary>
    public static Node Build(Frame at) =>
        new Node("Pendulum") { LocalPosition = at.Position, LocalRotation = at.Rotation }.With(
            new Node("Axle") { LocalPosition = Vector3.Up * AxleHeight }.With(
                new PendulumObstacleController { amplitude = 22, length = Arm },
                Trigger(Tags.Pendulum, Layers.Obstacle, size: new(1.5f), centre: Vector3.Down * Arm, out _)
            )
        );
}
