namespace DariVor.Features.Track;

/// <summary>What a track rider is wired with, given as one, so that every rider of a kind is wired alike.</summary>
/// <param name="Follower">What carries it along the track.</param>
/// <param name="Visual">What lies on the tube's wall: the model and its trigger.</param>
public sealed record RiderParts(PathFollower Follower, Node Visual);
