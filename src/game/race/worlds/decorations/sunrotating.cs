namespace DariVor.Features.Worlds;

#pragma warning disable CS8981 // The designers know it by this name.

/// <summary>Turns a sun in its own plane.</summary>
public sealed class sunrotating : Component
{
    /// <summary>Degrees a second.</summary>
    public required float rotSpeed;

    protected override void OnLateFrame() => Node.LocalEulerAngles = new(0, 0, rotSpeed * Time.Now);
}
