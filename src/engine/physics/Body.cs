namespace DariVor.Engine;

/// <summary>
/// A point mass that moves its node in physics steps. It owns the colliders on and under that node: two colliders
/// only ever meet when one of them has a body.
/// </summary>
public sealed class Body : Component
{
    private Vector3 force;

    public Vector3 Velocity { get; set; }
    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only through its node. It keeps its velocity and ignores pushes.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Pushes throughout the next physics step.</summary>
    public void AddForce(Vector3 push) => force += push;

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    internal void Integrate(float delta)
    {
        if (!IsKinematic)
        {
            var acceleration = force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero);
            Velocity = (Velocity + acceleration * delta) * MathF.Max(0, 1 - Drag * delta);
            Node.Position += Velocity * delta;
        }
        force = Vector3.Zero;
    }

    protected override void OnEnabled() => Physics.Bodies.Add(this);

    protected override void OnDisabled() => Physics.Bodies.Remove(this);
}
