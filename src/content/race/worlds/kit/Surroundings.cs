using DariVor.Content.Track;

namespace DariVor.Content.Worlds;

/// <summary>Gives whatever track has been laid a setting all the way down: pylons, towers, fliers and lowland.</summary>
public sealed class Surroundings : Component
{
    private const float TowerRadius = 13f;
    private const float TowerCrown = 13f;
    private const float FlierRadius = 6.5f;
    private const float LowlandRadius = 10f;
    private const float LowlandCell = 145f;
    private const float SummitReach = 62f;
    private const float SlideUnderside = 2.3f;
    private const float HalfView = 36f;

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

    private static readonly (float Near, float Far) NearView = (60, 130);
    private static readonly (float Near, float Far) FarView = (150, 320);
    private static readonly AnimatorController Drifting = Placing.Bobbing(9, t => 1.2f * Beat.Wave(t));

    private readonly List<(Vector3 Place, float Radius)> taken = [];
    private Shores? shores;
    private Node? props;
    private Rng rng = new(0);

    public required WorldTheme Theme { get; init; }
    public required Shape Pylon { get; init; }

    /// <summary>What stands on the ground round the track, each on its own: its towers and its lowland.</summary>
    public IEnumerable<Node> Standing =>
        props?.Children.Where(group => group.Name is "Towers" or "Lowland").SelectMany(group => group.Children) ?? [];

    private float GroundLevel => Node.Position.Y + FatalGround.Level;

    public void LayOut()
    {
        props?.Destroy();
        var room = new TrackRoom(LevelManager.Instance.Tubes);
        if (room.Line.Count < 2)
            return;

        // Seeded by the track, so that a race that is run again looks the same.
        rng = new Rng((int)(Node.Position.X * 31 + Node.Position.Z * 17));
        var summit = room.Line[0] + new Vector3(-15, 0, 25);
        taken.Clear();
        taken.AddRange((Node.TransformPoint(PoolModel.Centre), PoolSide.Reach), (summit, SummitReach));
        shores = Surfaces.IsLiquid(Theme.Ground) ? new Shores(Theme.Ground) : null;
        props = new Node("Props").With(
            new Node("Pylons").With([.. Pylons(room)]),
            new Node("Fliers").With([.. Fliers(room)]).Afloat(Drifting),
            new Node("Towers").With([.. Towers(room, every: 2, NearView), .. Towers(room, every: 4, FarView)]),
            new Node("Lowland").With([.. Lowland(room)])
        );
        if (shores is not null)
            props.With(shores.Lay(GroundLevel));
        props.SetParent(Node);
    }

    private IEnumerable<Node> Pylons(TrackRoom room) =>
        room
            .Line.Where((point, i) => i % 4 == 3 && room.IsOpenBelow(point))
            .Select(point => Prop(Pylon, point + Vector3.Down * SlideUnderside, 1, seenFrom: 240));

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
                (_, _) = (rng.Pick(Theme.Towers), rng.Range(0f, 360f));
                continue;
            }
            if (!Claim(place, radius))
                continue;
            standing++;
            yield return Prop(rng.Pick(Theme.Towers), place, scale, seenFrom: 470);
            shores?.Add(place, TowerRadius * scale * 0.8f, seenFrom: 300);
        }
    }

    private IEnumerable<Node> Lowland(TrackRoom room)
    {
        var extent = room.Line.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        const float margin = Horizon.Distance * 0.8f;
        for (var x = extent.Min.X - margin; x < extent.Max.X + margin; x += LowlandCell)
        for (var z = extent.Min.Z - margin; z < extent.Max.Z + margin; z += LowlandCell)
        {
            var place = new Vector3(
                x + rng.Value * LowlandCell * 0.6f,
                GroundLevel,
                z + rng.Value * LowlandCell * 0.6f
            );
            var scale = rng.Range(2.7f, 4.8f);
            var radius = LowlandRadius * scale;
            // Nothing but the pool has to be kept clear down here: towers may well stand on an island.
            if (
                TrackRoom.Apart(place, taken[0].Place) < taken[0].Radius + radius
                || room.Ceiling(place, radius) < GroundLevel + radius
            )
                continue;
            yield return Prop(rng.Pick(Theme.Lowland), place, scale, seenFrom: Horizon.Distance - 80);
            shores?.Add(place, radius, seenFrom: 420);
        }
    }

    // The screen is narrow, so props go where a racer at that point of the track is looking.
    private Vector3 InView(TrackRoom room, int point, (float Near, float Far) distance)
    {
        var heading = ((room.Line[point] - room.Line[point - 1]) with { Y = 0 }).Normalized;
        var glance = Quaternion.Euler(0, rng.Range(-HalfView, HalfView), 0);
        return room.Line[point] + glance * heading * rng.Range(distance.Near, distance.Far);
    }

    private bool Looms(Vector3 top, float radius)
    {
        var fromPool = Node.InverseTransformPoint(top) - PoolModel.Centre;
        var distance = float.Hypot(fromPool.X, fromPool.Z) - radius;
        return fromPool.Z > -radius && fromPool.Y > VistaSlope * MathF.Max(distance, 0);
    }

    private bool Claim(Vector3 place, float radius)
    {
        if (taken.Exists(other => TrackRoom.Apart(other.Place, place) < other.Radius + radius))
            return false;
        taken.Add((place, radius));
        return true;
    }

    private Node Prop(Shape shape, Vector3 place, float scale, float seenFrom) =>
        shape.Prop(Theme.Props, place, rng.Range(0f, 360f), scale, lodFrom: 55).SeenWithin(seenFrom);
}
