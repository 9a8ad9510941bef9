namespace DariVor.Features.Track;

/// <summary>What a track rider is wired with, given as one, so that every rider of a kind is wired alike.</summary>
/// <param name="Follower">What carries it along the track.</param>
/// <param name="Visual">What lies on the tube's wall: the model and its trigger.</param>
public readonly record struct RiderParts(PathFollower Follower, Node Visual);

/// <summary>A pick-up rider's parts.</summary>
/// <param name="Follower">What carries it along the track.</param>
/// <param name="Container">What lies on the tube's wall.</param>
/// <param name="Trigger">What the racers touch, with its look.</param>
/// <param name="Burst">What it vanishes in, off until then.</param>
public readonly record struct PickUpParts(PathFollower Follower, Node Container, Node Trigger, Node Burst);
