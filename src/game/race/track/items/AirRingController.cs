namespace DariVor.Features.Track;

/// <summary>A ring that pushes a flying racer along its forward axis.</summary>
public sealed class AirRingController : Component
{
    /// <summary>The upward part of the push.</summary>
    public required float BoostAmount { get; init; }
}
