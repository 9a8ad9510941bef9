namespace Zuntra.Visual;

/// <summary>Spins its node about its own axes.</summary>
public sealed class Rotate : Component
{
    public float Speed { get; set; } = 1f;

    /// <summary>Degrees a second at speed 1.</summary>
    public Vector3 EulerAngles { get; set; }

    protected override void OnFrame() => Node.Rotate(EulerAngles * Speed * Time.Delta);
}
