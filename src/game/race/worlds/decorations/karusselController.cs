namespace DariVor.Features.Worlds;

/// <summary>Turns a carousel about its own up axis.</summary>
public sealed class karusselController : Component
{
    /// <summary>Degrees a second.</summary>
    public required float Speed;

    protected override void OnFrame() => Node.Rotate(Vector3.Up * Speed * Time.Delta);
}
