namespace DariVor.Playtesting;

/// <summary>
/// How long, in each kind of ride, the camera shows none of the way on while it could. A flight is judged once it is
/// over, when it is known which slide it came down on.
/// </summary>
public sealed class LookAway
{
    private readonly List<TrackInView.Glance> flight = [];
    private string lastRide = "";
    private float? awayFrom;
    private float? behindFrom;

    /// <summary>The longest stretch of each kind of ride with the track out of the picture, though within reach.</summary>
    public Dictionary<string, float> LongestAway { get; } = [];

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
        Count(Time.Now, ride, TrackInView.ShowsTheTubeAhead(), inReach: true);
    }

    /// <summary>
    /// The race is over: a flight that came down in the pool is judged by the track's end, and one that fell by what lay
    /// ahead of it.
    /// </summary>
    public void Finish() => Land(TrackInView.CameDownAt());

    private void Land(float? landing)
    {
        foreach (var (glance, (shown, inReach)) in flight.Zip(TrackInView.Judge(flight, landing)))
            Count(glance.At, glance.Ride, shown, inReach);
        flight.Clear();
    }

    // Each kind of ride is judged by its own stretches: a jump at a glider flies away from the track.
    private void Count(float now, string ride, bool shown, bool inReach)
    {
        if (ride != lastRide)
            (awayFrom, behindFrom, lastRide) = (null, null, ride);
        Clock(ref awayFrom, LongestAway, isRunning: !shown && inReach);
        Clock(ref behindFrom, LongestBehind, isRunning: !inReach);

        void Clock(ref float? from, Dictionary<string, float> longest, bool isRunning)
        {
            if (!isRunning)
                from = null;
            else if (now - (from ??= now) > longest.GetValueOrDefault(ride))
                longest[ride] = now - from.Value;
        }
    }
}
