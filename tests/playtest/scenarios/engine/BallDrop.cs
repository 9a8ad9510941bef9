/*
 * Spawn sets out two nodes, a ring with a thin trigger box and a ball with a body and a sphere
 * collider above it, and returns the component that listens on the ring. When the ball enters the
 * trigger, OnTriggerEnter counts it, holds the ball still and plays a splash, so a scenario can
 * wait on Catches.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Playtesting;

/// <summary>A ring afloat on the sea, whose trigger catches a beach ball with a splash.</summary>
internal sealed class BallDrop : Component, ITriggerListener
{
    private const float BallRadius = 0.9f;

    private static readonly Shape Ring = Torus(2.2f, 0.6f, 32, 12).Wedges(8, Hex("#ffa91f"), Color.White);
    private static readonly Shape BeachBall = Sphere(BallRadius, 24)
        .Wedges(6, Hex("#f5438f"), Color.White, Hex("#1f8ff0"))
        .Turn(25, 0, 30);

    public Body Ball { get; } = new();
    public int Catches { get; private set; }

    public static BallDrop Spawn(Vector3 place, float height)
    {
        var drop = new BallDrop();
        var ring = Ring.ToNode("Ring").With(drop, new BoxCollider { Size = new(3, 0.1f, 3), IsTrigger = true });
        var ball = BeachBall.ToNode("Ball").With(drop.Ball, new SphereCollider { Radius = BallRadius });
        (ring.LocalPosition, ball.LocalPosition) = (place, place + Vector3.Up * height);
        ring.Spawn();
        ball.Spawn();
        return drop;
    }

    public void OnTriggerEnter(Collider other)
    {
        Catches++;
        // A kinematic body no longer falls, so the ball stays where it met the trigger instead of
        // dropping through the ring.
        Ball.IsKinematic = true;
        Effects.Splash().Magnified(2).Once().Spawn(Node);
    }
}
