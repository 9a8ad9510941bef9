namespace DariVor.Playtesting;

/// <summary>
/// How long, in each kind of ride, the camera shows none of the way on while it could, and by how much that outlasts
/// what the ride allows, given how far round the camera looked as the stretch began. A flight is judged once it is
/// over, when it is known which slide it came down on.
/// </summary>
public sealed class LookAway(Func<string, float, float> allowed)
{
    private readonly List<TrackInView.Glance> flight = [];
    private string lastRide = "";
    private float? awayFrom;
    private float awayAllowed;
    private float? behindFrom;

    /// <summary>The longest stretch of each kind of ride with the track out of the picture, though within reach.</summary>
    public Dictionary<string, float> LongestAway { get; } = [];

    /// <summary>The most by which a stretch of each ride with the track out of the picture outran its allowance.</summary>
    public Dictionary<string, float> MostOver { get; } = [];

    /// <summary>The longest stretch of each kind of ride with all the way on behind a flying racer.</summary>
    public Dictionary<string, float> LongestBehind { get; } = [];

    /// <summary>One frame of the race.</summary>
    public void Look(string ride)
    {
        if (!Autopilot.Racer.IsOnTube)
        {
            flight.Add(TrackInView.Glance.Take(ride));
            return;
        }
        Land(Autopilot.Distance);
        Count(Time.Now, ride, TrackInView.ShowsTheTubeAhead(), inReach: true, round: 0);
    }

    /// <summary>
    /// The race is over: a flight that came down in the pool is judged by the track's end, and one that fell by what lay
    /// ahead of it.
    /// </summary>
    public void Finish() => Land(TrackInView.CameDownAt());

    private void Land(float? landing)
    {
        foreach (var (glance, (shown, inReach)) in flight.Zip(TrackInView.Judge(flight, landing)))
            Count(glance.At, glance.Ride, shown, inReach, glance.Round);
        flight.Clear();
    }

    // Each kind of ride is judged by its own stretches: a jump at a glider flies away from the track.
    private void Count(float now, string ride, bool shown, bool inReach, float round)
    {
        if (ride != lastRide)
            (awayFrom, behindFrom, lastRide) = (null, null, ride);
        if (awayFrom is null && !shown && inReach)
            awayAllowed = allowed(ride, round);
        Clock(ref awayFrom, LongestAway, isRunning: !shown && inReach);
        Clock(ref behindFrom, LongestBehind, isRunning: !inReach);
        if (awayFrom is { } away && now - away - awayAllowed > MostOver.GetValueOrDefault(ride, float.NegativeInfinity))
            MostOver[ride] = now - away - awayAllowed;

        void Clock(ref float? from, Dictionary<string, float> longest, bool isRunning)
        {
            if (!isRunning)
                from = null;
            else if (now - (from ??= now) > longest.GetValueOrDefault(ride))
                longest[ride] = now - from.Value;
        }
    }
}
