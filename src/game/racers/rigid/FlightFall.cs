namespace DariVor.Features.Racers;

/// <summary>
/// How a flying racer's height goes on from a moment while nothing steers it: its sink quickens its fall by so much a
/// second each second, and its drag takes a share of its speed each second. Without drag the fall quickens on and on;
/// a glider pulled nose-up builds up drag, and sinks towards a steady, slow speed instead, so that a fall foreseen by
/// its sink alone came down far short of where the glide does.
/// </summary>
public readonly record struct FlightFall(float Gravity, float Drag = 0)
{
    /// <summary>How many times over a foreseen drop is halved in finding when it comes.</summary>
    private const int Halvings = 32;

    /// <summary>The height gained so many seconds on from a vertical speed; negative when height is lost.</summary>
    public float Rise(float rising, float seconds)
    {
        if (Drag <= 0)
            return rising * seconds - Gravity / 2 * seconds * seconds;
        // The body takes its drag off step by step, a share of Drag times the step from its speed each time, and it is
        // foreseen here as though it did so smoothly. At fifty steps a second and a drag of up to four, the steps hold
        // the glider up a little more, and the smooth fall comes down further, by eight parts in a hundred at the most
        // drag and less the less there is: well within what the camera needs to tell where the glide comes down.
        var steady = Steady;
        return steady * seconds + (rising - steady) * (1 - MathF.Exp(-Drag * seconds)) / Drag;
    }

    /// <summary>How long it takes to come down so far from a vertical speed; infinity if it never does.</summary>
    public float SecondsToDrop(float rising, float height)
    {
        if (Gravity <= 0)
            return float.PositiveInfinity;
        if (Drag <= 0)
            return (rising + MathF.Sqrt(rising * rising + 2 * Gravity * height)) / Gravity;
        // Never higher than where it would be had it sunk at its steady speed all along, plus all the rise it has in
        // hand; by then it is down, and the moment lies between.
        var (soonest, latest) = (0f, (height + MathF.Max(0, (rising - Steady) / Drag)) / -Steady);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (soonest + latest) / 2;
            if (Rise(rising, middle) > -height)
                soonest = middle;
            else
                latest = middle;
        }
        return latest;
    }

    /// <summary>
    /// The vertical speed that the sink and the drag settle on, where the one takes all that the other gives.
    /// </summary>
    private float Steady => -Gravity / Drag;
}
