namespace DariVor.Features.Racers;

// How the flight looks ahead: where the racer will be, going on as it goes and sinking as it sinks, and whether it comes
// down into a tube before the foresight ends, for the last moment of a flight belongs to the landing.
public partial struct FlightReach
{
    private const float ForesightSeconds = 0.6f;
    private const float LandingSeconds = 0.25f;
    private const int Glances = 8;

    /// <summary>
    /// Forgets what the flight foresaw, so that a take-off before the camera has swung back foresees its own way: the
    /// leap would read as the old flight's sinking reversed.
    /// </summary>
    private (float Target, float Clear) Landed()
    {
        (lastVelocity, sinking, needed, neededIn) = (null, 0, 1, 0);
        return (1, 1);
    }

    /// <summary>The share to make for, and the most that the line allows now.</summary>
    private (float Target, float Clear) Foresee(Vector3 racer, Vector3 velocity, Vector3 line, float seconds)
    {
        // A body's velocity changes once a physics step, which may span several frames. Its sinking keeps on, while a
        // turn lasts no longer than the finger that steers it.
        unchanged += seconds;
        if (velocity != lastVelocity)
        {
            if (lastVelocity is { } last && unchanged > 0)
                sinking = (velocity.Y - last.Y) / unchanged;
            (lastVelocity, unchanged) = (velocity, 0);
        }
        var way = new Way(racer, velocity, sinking);

        // The last moment of a flight belongs to the landing, in whatever tube it comes.
        var foresight = (Landing(way) ?? float.MaxValue) - LandingSeconds;
        if (foresight <= 0)
            return (1, 1);
        foresight = MathF.Min(foresight, ForesightSeconds);

        // Each frame glances at other moments ahead, and the least share that one of them asks for holds until then.
        if ((neededIn -= seconds) < 0)
            needed = 1;
        for (var glance = 1; glance <= Glances; glance++)
        {
            var ahead = foresight * glance / Glances;
            if (ClearShare(way.After(ahead), line) is var asked && asked < needed)
                (needed, neededIn) = (asked, ahead);
        }
        var clear = ClearShare(racer, line);
        return (MathF.Min(clear, needed), clear);
    }

    /// <summary>Where the racer will be, going on as it goes and sinking as it sinks.</summary>
    private readonly record struct Way(Vector3 Racer, Vector3 Velocity, float Sinking)
    {
        public Vector3 After(float ahead) => Racer + Velocity * ahead + Vector3.UnitY * (Sinking * ahead * ahead / 2);
    }

    /// <summary>
    /// How far ahead, in seconds, the racer comes down into a tube; null if not before the end of the foresight, or
    /// if it would meet one from outside first.
    /// </summary>
    private static float? Landing(Way way)
    {
        const float Reach = ForesightSeconds + LandingSeconds;
        for (var glance = 0; glance < Glances; glance++)
        {
            var (from, to) = (Reach * glance / Glances, Reach * (glance + 1) / Glances);
            var step = way.After(to) - way.After(from);
            var length = step.Length();
            if (length > 0 && Physics.Raycast(new Ray(way.After(from), step), out var hit, length, Walls))
                return hit.Collider.Node.Layer == Layers.Tube ? from + (to - from) * hit.Distance / length : null;
        }
        return null;
    }
}
