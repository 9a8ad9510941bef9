namespace DariVor.Features.CollectToWinEvent;

/// <summary>One thing to collect: what rides the track, and its picture.</summary>
public sealed record Collectible(
    Template<CollectToWinEventCollectibleController> Collectible3D,
    Sprite CollectibleSprite
);
