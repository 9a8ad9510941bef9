/*
 * Supplies the physics tests with a curved half pipe, the colliders made from it, and a ball that
 * records its contacts. Place and SpawnBall put a collider or ball on a node of its own and return
 * it, so a test can move it, step the engine and read what was heard.
 */
namespace DariVor.Engine.Tests;

public abstract class PhysicsTest : EngineTest
{
    protected static readonly TubeSection HalfPipe = new(3.15f, 1.85f, 91);

    /// <summary>A quarter turn to the right, of radius 30, that drops 6.</summary>
    protected static readonly SplinePath Bend = SplinePath.Trace(
        t => new(30 - 30 * MathF.Cos(t * MathF.PI / 2), -6 * t, 30 * MathF.Sin(t * MathF.PI / 2)),
        t => new(15 * MathF.PI * MathF.Sin(t * MathF.PI / 2), -6, 15 * MathF.PI * MathF.Cos(t * MathF.PI / 2))
    );

    protected static T Place<T>(T collider, Vector3 position = default, float yaw = 0, int layer = 0)
        where T : Collider
    {
        new Node
        {
            LocalPosition = position,
            LocalEulerAngles = new(0, yaw, 0),
            Layer = layer,
        }
            .With(collider)
            .Spawn();
        return collider;
    }

    protected static TubeCollider Channel() => new() { Path = Bend, Section = HalfPipe };

    protected static TubeCollider Shell() =>
        new()
        {
            Path = Bend,
            Section = HalfPipe.Grown(0.35f),
            FacesOutward = true,
        };

    /// <summary>
    /// Gravity is off, so the ball moves only as the test tells it to. A trigger hears enter, stay
    /// and exit; a solid ball hears strikes.
    /// </summary>
    protected static Ball SpawnBall(Vector3 position, bool isTrigger = true)
    {
        var ball = new Ball
        {
            Body = new() { UseGravity = false },
            Sphere = new() { Radius = 0.4f, IsTrigger = isTrigger },
        };
        new Node { LocalPosition = position }
            .With(ball.Body, ball.Sphere, ball)
            .Spawn();
        return ball;
    }

    protected sealed class Ball : Component, ITriggerListener, ICollisionListener
    {
        public required Body Body { get; init; }
        public required SphereCollider Sphere { get; init; }
        public List<string> Heard { get; } = [];
        /// <summary>
        /// Counted apart from Heard, which thus lists only changes, however many frames a touch
        /// lasts.
        /// </summary>
        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Collision collision) => Heard.Add("strike");
    }
}
