using Trindle.UI.View;

namespace DariVor.Features.TargetMode;

/// <summary>A circle of a target, in the target's space. Where circles overlap, the highest priority scores.</summary>
public sealed record ScoreRing(
    int Priority,
    Vector3 LocalPosition,
    float Radius,
    int Score,
    IReadOnlyList<TargetModeScoreIndicator> Labels
);
