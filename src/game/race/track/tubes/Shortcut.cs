namespace DariVor.Features.Track;

/// <summary>Two markers on the track between which a racer can fly.</summary>
public sealed record Shortcut(Node StartPoint, Node EndPoint);
