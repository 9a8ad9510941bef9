using Trindle.UI.View;

namespace DariVor.Features.TargetMode;

/// <summary>A target to land on, whose rings are worth different scores.</summary>
public sealed class ConcentricTarget : Component
{
    private const int MissScore = 1;

    private ScoreRing[] orderedScoreRings = [];
    private TargetModeScoreIndicator[] labels = [];
    private float topPositionY;

    public required IReadOnlyList<ScoreRing> scoreRings { get; init; }
    public required Collider Surface { get; init; }

    /// <summary>The level distance from the camera at which the scores are hidden.</summary>
    public required float hideDistance { get; init; }

    /// <summary>What a racer scores for the spot under it, and that spot at the height of the target's top.</summary>
    public int CalculateScore(Node character, out Vector3 hitPosition)
    {
        var spot = hitPosition = character.Position with { Y = topPositionY };
        if (character.Tag != Tags.Character || !Physics.Raycast(new Ray(character.Position, Vector3.Down), out _))
            return MissScore;
        return orderedScoreRings
                .FirstOrDefault(ring =>
                    LevelDistance(spot, Node.TransformPoint(ring.LocalPosition)) < Node.LocalScale.X * ring.Radius
                )
                ?.Score
            ?? MissScore;
    }

    protected override void OnCreated()
    {
        orderedScoreRings = [.. scoreRings.OrderByDescending(ring => ring.Priority)];
        labels = [.. scoreRings.SelectMany(ring => ring.Labels)];
        topPositionY = Surface.Bounds.Max.Y;
        foreach (var ring in scoreRings)
        foreach (var label in ring.Labels)
            label.Text = $"{ring.Score}";
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var isNear = LevelDistance(camera.Node.Position, Node.Position) < hideDistance;
        foreach (var label in labels)
            if (isNear)
                label.Show();
            else
                label.Hide();
    }

    private static float LevelDistance(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();
}
