using DariVor.Content.Track;

namespace DariVor.Content.Worlds;

// Towers standing along the track, as thick as the picture can afford, and none looming over the pool's view.
public sealed partial class Surroundings
{
    private const float TowerRadius = 13f;
    private const float TowerCrown = 13f;

    // The dive, and the camera that turns about the pool after it, look out over the far half of the pool's
    // surroundings: a tower there that rises higher than this, seen from the pool, is cut off by the top of the view.
    private const float VistaSlope = 0.36f;

    /// <summary>
    /// How thickly towers stand along the track, as a share of the places tried, with a few to spare where they bunch:
    /// where the track turns, ground opens up that a straighter one covers, and a layout that turns often would
    /// otherwise stand more towers in view than the picture can afford to draw.
    /// </summary>
    private const float TowersPerTry = 0.3f;

    private const int TowersToSpare = 3;

    private IEnumerable<Node> Towers(TrackRoom room, int every, (float Near, float Far) distance)
    {
        var (tries, standing) = (0, 0);
        for (var i = 1; i < room.Line.Count; i += every)
        {
            tries++;
            var place = InView(room, i, distance);
            var scale = rng.Range(1.1f, 1.5f);
            var highest = room.Ceiling(place, TowerRadius * scale) - TowerCrown * scale;
            place.Y = MathF.Min(highest, place.Y - rng.Range(-6f, distance.Far / 5));
            var radius = TowerRadius * scale * 1.2f;
            if (place.Y < GroundLevel + 3 || Looms(place + Vector3.Up * TowerCrown * scale, radius))
                continue;
            if (standing >= TowersPerTry * tries + TowersToSpare)
            {
                // One too many here takes its draws all the same, so that the rest of the setting is as it would be.
                PassOver();
                continue;
            }
            if (!Claim(place, radius))
                continue;
            standing++;
            // A tower under the slide is a dark column from the foot of the picture up to the racer all the while the
            // ride comes up on it: the camera looks down ahead along the slide. One beside it, risen into the way of a
            // glide off the rim, is met by the camera that follows the glide. Either keeps its room, its count and its
            // draws, so that the rest of the setting is as it would be.
            if (room.IsUnder(place, radius) || room.IsInAGlide(place, radius, place.Y + TowerCrown * scale))
            {
                PassOver();
                continue;
            }
            yield return Prop(rng.Pick(Theme.Towers), place, scale, seenFrom: 470);
            shores?.Add(place, TowerRadius * scale * 0.8f, seenFrom: 300);
        }
    }

    // The draws a tower that stands takes: its model and its turn.
    private void PassOver() => (_, _) = (rng.Pick(Theme.Towers), rng.Range(0f, 360f));

    private bool Looms(Vector3 top, float radius)
    {
        var fromPool = Node.InverseTransformPoint(top) - PoolModel.Centre;
        var distance = float.Hypot(fromPool.X, fromPool.Z) - radius;
        return fromPool.Z > -radius && fromPool.Y > VistaSlope * MathF.Max(distance, 0);
    }
}
