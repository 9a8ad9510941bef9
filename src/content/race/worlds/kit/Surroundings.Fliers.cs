namespace DariVor.Content.Worlds;

// Fliers hung in the sky along the track, kept out of the sky over the start.
public sealed partial class Surroundings
{
    private const float FlierRadius = 6.5f;
    private static readonly (float Near, float Far) FlierView = (45, 90);

    /// <summary>
    /// Seen from the line-up, the sky over the start is where the line-up's panels stand: a flier there hangs wedged
    /// behind them. It is what lies this near the start, within the view down the start's heading, and above a line
    /// falling away from it at this slope, a little under the line of sight to the panels' foot.
    /// </summary>
    private const float StartSky = 400;

    private const float SkySlope = 0.1f;

    /// <summary>Half the width of the line-up's view, in degrees: the upright screen sees a narrow wedge.</summary>
    private const float LineUpHalfView = 24;

    private IEnumerable<Node> Fliers(TrackRoom room)
    {
        for (var i = 1; i < room.Line.Count; i += 2)
        {
            var place = InView(room, i, FlierView);
            var scale = rng.Range(1.1f, 1.7f);
            place.Y += rng.Range(-10f, 8f);
            var radius = FlierRadius * scale;
            if (
                place.Y > GroundLevel + radius
                && room.IsClear(place, radius)
                && !room.IsInAJump(place, radius)
                && Claim(place, radius)
            )
            {
                // One over the start keeps its room and its draws, its model and its turn, so that the rest of the
                // setting is as it would be.
                var flier = rng.Pick(Theme.Fliers);
                if (!InTheStartsSky(room, place, radius))
                    yield return Prop(flier, place, scale, seenFrom: 210);
                else
                    rng.Range(0f, 360f);
            }
        }
    }

    /// <summary>
    /// Whether a flier stands out in the sky over the start, as the line-up sees it: the line-up looks down the track
    /// from behind the grid, and what stands off to the side of that view is not caught behind its panels.
    /// </summary>
    private static bool InTheStartsSky(TrackRoom room, Vector3 place, float radius)
    {
        var (start, away) = (room.Line[0], TrackRoom.Apart(place, room.Line[0]));
        if (away >= StartSky || place.Y + radius <= start.Y - SkySlope * away)
            return false;
        if (away <= radius)
            return true;
        var heading = ((room.Line[1] - start) with { Y = 0 }).Normalized;
        var towards = ((place - start) with { Y = 0 }).Normalized;
        var off = MathF.Acos(Maths.Clamp(Vector3.Dot(heading, towards), -1, 1)) - MathF.Asin(radius / away);
        return off * Maths.Rad2Deg < LineUpHalfView;
    }
}
