/*
 * Sets one local Euler angle from the clock in each late frame instead of adding steps, so the
 * turn does not depend on frame length.
 */
namespace DariVor.Features.Racers;

/// <summary>Spins the leader's crown.</summary>
public sealed class crownScript : Component
{
    /// <summary>
    /// The order matters: the value is cast to the index of the angle to set, so z must stay 2.
    /// </summary>
    public enum RotationAxis
    {
        x,
        y,
        z,
    }

    public RotationAxis RotAxis { get; init; } = RotationAxis.z;

    /// <summary>Degrees a second.</summary>
    public required float RotSpeed { get; init; }

    protected override void OnLateFrame() =>
        Node.LocalEulerAngles = Node.LocalEulerAngles.WithElement((int)RotAxis, RotSpeed * Time.Now);
}
