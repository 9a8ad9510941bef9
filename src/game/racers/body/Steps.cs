namespace DariVor.Features.Racers;

internal static class Steps
{
    /// <summary>Applies a progress from 0 to exactly 1, at once and then every physics step, and ends a step later.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply)
    {
        var steps = Maths.RoundToInt(seconds / Time.FixedDelta);
        for (var step = 0; step <= steps; step++)
        {
            apply((float)step / steps);
            yield return Wait.PhysicsStep;
        }
    }
}
