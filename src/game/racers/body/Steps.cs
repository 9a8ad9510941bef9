namespace DariVor.Features.Racers;

internal static class Steps
{
    /// <summary>
    /// Applies a progress from 0 to exactly 1, at once and then every physics step, and ends a step later. A stretch
    /// shorter than half a step still takes one, so that it is never divided into none.
    /// </summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply)
    {
        var steps = Math.Max(1, Maths.RoundToInt(seconds / Time.FixedDelta));
        for (var step = 0; step <= steps; step++)
        {
            apply((float)step / steps);
            yield return Wait.PhysicsStep;
        }
    }
}
