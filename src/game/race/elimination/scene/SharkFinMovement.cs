namespace DariVor.Features.EliminationRace;

/// <summary>A fin that goes round its waypoints. It rests on the first for one leg before it sets off.</summary>
public sealed class SharkFinMovement : Component
{
    private int currentTargetIndex;

    public required IReadOnlyList<Node> targetTransforms { get; init; }
    public int startingPoint { get; init; }
    public float moveDuration { get; init; } = 2f;

    public void Show()
    {
        if (targetTransforms.Count > 0)
        {
            currentTargetIndex = (startingPoint + 1) % targetTransforms.Count;
            Node.Position = targetTransforms[currentTargetIndex].Position;
            Face();
        }
        MoveFin();
    }

    public void MoveFin()
    {
        if (targetTransforms.Count == 0)
        {
            Log.Error("No target transforms specified.");
            return;
        }
        Node.SetActive(true);
        Node.TweenPosition(targetTransforms[currentTargetIndex].Position, moveDuration)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                currentTargetIndex = (currentTargetIndex + 1) % targetTransforms.Count;
                MoveFin();
            });
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (targetTransforms.Count > 0)
            Face();
    }

    /// <summary>
    /// Turns to the waypoint it swims to; resting on it, to the one it sets off for next, so that a fin at rest shows
    /// its side rather than its edge.
    /// </summary>
    private void Face()
    {
        var target = targetTransforms[currentTargetIndex].Position;
        if (Vector3.Distance(Node.Position, target) < 0.01f)
            target = targetTransforms[(currentTargetIndex + 1) % targetTransforms.Count].Position;
        Node.LookAt(target);
    }
}
