namespace DariVor.Features.Racers;

// The least turn that brings the track in, from the stretches of turns that each bring some of it in.
public sealed partial class FlightLookout
{
    /// <summary>
    /// Within the stretch of turns that holds the present one, or else the nearest such stretch, the turn nearest to
    /// straight behind: the least that brings the track in, and back as far as it stays in. While the track is out of
    /// the picture the camera makes for as much further in as it lags behind, up to the middle of the stretch of track,
    /// so that it catches up with track that moves on round the racer as the racer turns away from it.
    /// </summary>
    private static float LeastTurn(List<(float From, float To)> turns, float present, float mostLead)
    {
        turns.Sort();
        var (best, gap) = (present, float.MaxValue);
        for (var i = 0; i < turns.Count; )
        {
            var (from, to) = turns[i];
            for (i++; i < turns.Count && turns[i].From <= to; i++)
                to = MathF.Max(to, turns[i].To);
            var apart =
                present < from ? from - present
                : present > to ? present - to
                : 0;
            if (apart >= gap)
                continue;
            var (least, behind) = (Maths.Clamp(0, from, to), MathF.Min(apart, mostLead));
            best =
                present < from ? MathF.Max(least, from + behind)
                : present > to ? MathF.Min(least, to - behind)
                : least;
            gap = apart;
        }
        return best;
    }
}
