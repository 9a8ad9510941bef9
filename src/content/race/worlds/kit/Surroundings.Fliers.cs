using DariVor.Content.Racers;
using DariVor.Features.EliminationRace;

namespace DariVor.Content.Worlds;

// Fliers hung in the sky along the track, kept out of the sky over the start.
public sealed partial class Surroundings
{
    private const float FlierRadius = 6.5f;
    private static readonly (float Near, float Far) FlierView = (45, 90);

    /// <summary>How far off a flier is drawn: nearer, a flier in the line-up's sky would show behind its panels.</summary>
    private const float FlierSeenFrom = 210;

    /// <summary>
    /// The panels of the line-up stand over the foot of the field's tray, which shows a little over the middle of the
    /// line-up's view, this many degrees, whatever its zoom through the countdown; a flier over that line of sight is
    /// caught behind them.
    /// </summary>
    private const float PanelsFootOverMiddle = 4;

    /// <summary>Half the width of the line-up's view, in degrees: the upright screen sees a narrow wedge.</summary>
    private const float LineUpHalfView = 24;

    /// <summary>How steeply the line of sight to the panels' foot falls away from the line-up's camera.</summary>
    private static readonly float PanelsFootSlope = MathF.Tan(
        (CameraRig.OpenTube.Rotation.X - PanelsFootOverMiddle) * Maths.Deg2Rad
    );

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
                    yield return Prop(flier, place, scale, FlierSeenFrom);
                else
                    rng.Range(0f, 360f);
            }
        }
    }

    /// <summary>
    /// Whether a flier stands in the sky over the start, as the line-up sees it. The line-up's camera stands behind the
    /// player's place on the grid and looks down the track from there. The world is laid before that place is drawn, so
    /// every place the race may give the player is looked from: in a cup's first round the back half of the field. No
    /// place past those is looked from, for the sky seen from a place the player is never given is no one's, and the
    /// fliers taken out of it would leave the seen sky bare. The track falls away from its start, so a flier that hangs
    /// well under the start's top may still stand level with the panels as seen from a place down the grid. What stands
    /// off to the side of a view, or under the line of sight to the panels' foot, is not caught behind them.
    /// </summary>
    private static bool InTheStartsSky(TrackRoom room, Vector3 place, float radius)
    {
        var eye = CameraRig.OpenTube.Position;
        var front =
            GameManager.InstanceOrNull?.GetFarthestPlayerOffset()
            ?? StartingGrid.Distance(1, EliminationRaceRemoteConfiguration.MostRacers);
        foreach (var (point, heading) in room.Opening(front))
        {
            var camera = point + Vector3.Up * eye.Y + heading * eye.Z;
            var away = TrackRoom.Apart(place, camera);
            if (away >= FlierSeenFrom + radius || place.Y + radius <= camera.Y - PanelsFootSlope * away)
                continue;
            if (away <= radius)
                return true;
            var towards = ((place - camera) with { Y = 0 }).Normalized;
            var off = MathF.Acos(Maths.Clamp(Vector3.Dot(heading, towards), -1, 1)) - MathF.Asin(radius / away);
            if (off * Maths.Rad2Deg < LineUpHalfView)
                return true;
        }
        return false;
    }
}
