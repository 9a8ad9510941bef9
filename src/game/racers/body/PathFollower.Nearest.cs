namespace DariVor.Features.Racers;

public sealed partial class PathFollower
{
    private const float SearchRadiusStep = 10f;
    private const int SearchPasses = 10;

    // Distances grow from the very first sample for a racer behind the track, which is no minimum.
    private const int SamplesToSettle = 3;

    /// <summary>The distance between the samples of the nearest-point search.</summary>
    public float deltaPosToMove { get; init; } = 0.5f;

    /// <summary>Moves to where the track first passes its racer closely, in ever wider passes, and tells the racer.</summary>
    public void FindNearest()
    {
        if (charController is not { } racer || LevelManager.Instance.Tubes.First?.Value is not { } first)
            return;
        for (var pass = 1; pass <= SearchPasses; pass++)
        {
            SetFollowOffsetSpline(first, first.ToPercent(0));
            if (MoveToFirstMinimum(racer.GetCurrentPosition(), SearchRadiusStep * pass))
            {
                racer.NearestPositionFound();
                return;
            }
        }
        racer.NearestPositionNotFound();
    }

    private bool MoveToFirstMinimum(Vector3 point, float radius)
    {
        var (ridden, previous) = (0f, 0f);
        for (var sample = 0; CurrentSpline is { } tube; sample++)
        {
            ridden += deltaPosToMove / tube.splineComputer.Length;
            if (ridden > 1)
            {
                if (tube == LevelManager.Instance.Tubes.Last?.Value)
                    break;
                CharReachedSplineEnd(tube, tube.Length);
                ridden = 0;
                continue;
            }
            var distance = Vector3.Distance(point, tube.splineComputer.EvaluatePosition(tube.ToPercent(ridden)));
            if (sample >= SamplesToSettle && distance > previous && distance < radius)
            {
                splineFollower.SetPercent(tube.ToPercent(ridden));
                return true;
            }
            previous = distance;
        }
        return false;
    }
}
