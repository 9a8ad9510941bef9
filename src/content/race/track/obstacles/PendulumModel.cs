/*
 * Builds a pendulum from a fixed gantry and an axle node that carries the controller, the swinging
 * model and the trigger, so that whatever turns the axle moves ball and trigger together.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class PendulumModel
{
    private const float AxleHeight = 5.2f;
    private const float Arm = 6f;

    private static readonly Shape Gantry =
        Bow(AxleHeight).Stripes(7, Navy, White)
        + Cylinder(0.55f, 1, 0.12f).Up(-0.5f).Turn(x: 90).Up(AxleHeight).Paint(Yellow);

    /// <summary>
    /// Modelled downward from the axle at the origin, so it turns about its top. The cone starts at
    /// 0.7 - 6 = -5.3, inside the ball, whose top is at -5.15.
    /// </summary>
    private static readonly Shape Swing = Group(
        Rod(Vector3.Zero, Vector3.Down * Arm, 0.09f).Paint(Steel),
        Cone(0.4f, 0.6f, top: 0.12f, sides: 8).Up(0.7f - Arm).Paint(Navy),
        Sphere(0.85f, 14).Wedges(6, Red, White, Blue, White, Yellow, White).Up(-Arm)
    );

    /// <summary>A pendulum that swings across the tube at a point of its spline.</summary>
    public static Node Build(Frame at) =>
        Placed("Pendulum", at)
            .With(
                Prop(Gantry),
                new Node("Axle") { LocalPosition = Vector3.Up * AxleHeight }.With(
                    new PendulumObstacleController { amplitude = 18, length = Arm },
                    Prop(Swing),
                    Trigger(Tags.Pendulum, Layers.Obstacle, size: new(1.5f), centre: Vector3.Down * Arm, out _)
                )
            );
}
