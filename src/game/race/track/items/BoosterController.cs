namespace DariVor.Features.Track;

/// <summary>A boost pad.</summary>
public sealed class BoosterController : TrackRider
{
    public const string BoostState = "Boost";

    public required Animator animator { get; init; }

    public void Boost() => animator.Play(BoostState);
}
