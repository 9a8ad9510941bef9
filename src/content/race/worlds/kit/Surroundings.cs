using DariVor.Content.Track;

namespace DariVor.Content.Worlds;

/// <summary>Gives whatever track has been laid a setting all the way down: pylons, towers, fliers and lowland.</summary>
public sealed partial class Surroundings : Component
{
    private const float LowlandRadius = 10f;
    private const float LowlandCell = 145f;
    private const float SummitReach = 62f;
    private const float HalfView = 36f;
    private const float PylonsSeenFrom = 240f;
    private const int PylonEvery = 4;

    // Near the pool: how many spans of the pylons elsewhere one spans, and how much thicker it is.
    private const int SturdyEvery = 5;
    private const float SturdyPylon = 2f;

    private static readonly (float Near, float Far) NearView = (60, 130);
    private static readonly (float Near, float Far) FarView = (150, 320);

    private readonly List<(Vector3 Place, float Radius)> taken = [];
    private Shores? shores;
    private Node? props;
    private Rng rng = new(0);

    public required WorldTheme Theme { get; init; }
    public required Shape Pylon { get; init; }

    /// <summary>What stands on the ground round the track, each on its own: its towers and its lowland.</summary>
    public IEnumerable<Node> Standing =>
        props?.Children.Where(group => group.Name is "Towers" or "Lowland").SelectMany(group => group.Children) ?? [];

    /// <summary>The pylons that hold up the slide, each on its own.</summary>
    public IEnumerable<Node> Supports =>
        props?.Children.Where(group => group.Name is "Pylons").SelectMany(group => group.Children) ?? [];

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
        taken.AddRange((Node.TransformPoint(PoolModel.Centre), PoolModel.IslandReach), (summit, SummitReach));
        shores = Surfaces.IsLiquid(Theme.Ground) ? new Shores(Theme.Ground) : null;
        props = new Node("Props").With(
            new Node("Pylons").With([.. Pylons(room)]),
            new Node("Fliers").With([.. Fliers(room)]).Afloat(Placing.Drifting),
            new Node("Towers").With([.. Towers(room, every: 2, NearView), .. Towers(room, every: 4, FarView)]),
            new Node("Lowland").With([.. Lowland(room)])
        );
        if (shores is not null)
            props.With(shores.Lay(GroundLevel));
        props.SetParent(Node);
        LayTheCover(room);
    }

    private IEnumerable<Node> Pylons(TrackRoom room)
    {
        var sturdy = Pylon.Scale(SturdyPylon, 1, SturdyPylon);
        var (pool, lastStanding) = (taken[0], int.MinValue / 2);
        foreach (var (point, i) in room.Line.Select((point, i) => (point, i)))
        {
            if (i % PylonEvery != PylonEvery - 1 || !room.IsOpenBelow(point))
                continue;
            // The camera circles the racer in the pool from the dive until the verdict, and a pylon under every stretch
            // it sees stood with the next as a fence against the sky behind the crowd: where the slide nears the pool it
            // stands on fewer, sturdier ones, one a whole span of them on from the last that stands, wherever that was,
            // so that a stretch with no room below does not leave the next span bare. None stands in the pool, on its
            // island or in the crowd: the column reaches all the way down. One left out takes its turn's draw all the
            // same, so that the rest of the setting is as it would be. The camera may be anywhere in the pool, as far as
            // half the pool's diagonal from its middle.
            var apart = TrackRoom.Apart(point, pool.Place);
            var isNear = apart < PylonsSeenFrom + PoolModel.Size.Length() / 2;
            if (
                isNear
                && (
                    i - lastStanding < PylonEvery * SturdyEvery
                    || apart < pool.Radius + SturdyPylon * Landforms.PylonReach
                )
            )
            {
                _ = rng.Range(0f, 360f);
                continue;
            }
            lastStanding = i;
            yield return Prop(
                isNear ? sturdy : Pylon,
                point + Vector3.Down * Landforms.SlideUnderside,
                1,
                PylonsSeenFrom
            );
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
