namespace DariVor.Features.Track;

/// <summary>Obstacles of one style, for each part of an open tube.</summary>
public sealed record ObstacleSet(
    IReadOnlyList<Template<Node>> Left,
    IReadOnlyList<Template<Node>> Center,
    IReadOnlyList<Template<Node>> Right
);
