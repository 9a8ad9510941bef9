namespace DariVor.Features.EliminationRace;

/// <summary>
/// Where the camera stops when it closes in on the player: as near as it may come while every other racer still afloat
/// shows whole in the room between the counters and the tally, or not at all. A racer cut by the picture's edge reads
/// as a fault, so the camera steps aside or back a little rather than come that near; never so far back that the
/// player stands small among the others. Where no such place is near enough, as in a full field, where another racer
/// stands close above each, it closes in as near as it always has: a neighbour cut at the top reads better than a
/// player too small to be the subject.
/// </summary>
internal static partial class CloseUpFraming
{
    /// <summary>
    /// Of the close-up's own distance, the nearest first. At the farthest the player still stands about a third of the
    /// screen tall: stepped back any farther, the player's close-up reads as a view of the field.
    /// </summary>
    private static readonly float[] Distances = [1, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.3f];

    /// <summary>Finer near the middle: a racer that a close-up would cut is most often cut by a sliver.</summary>
    private static readonly float[] Asides = [0, 0.05f, -0.05f, 0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f, 0.4f, -0.4f];

    private static readonly float[] Rises =
    [
        0,
        0.05f,
        -0.05f,
        0.1f,
        -0.1f,
        0.2f,
        -0.2f,
        0.3f,
        -0.3f,
        0.45f,
        -0.45f,
        0.6f,
        -0.6f,
    ];

    /// <summary>Aside and up, of the half width and half height that the view spans at the player; the least first.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from x in Asides from y in Rises orderby Math.Abs(x) + Math.Abs(y) select new Vector2(x, y),
    ];

    /// <param name="closeUp">Where the camera would stand before it makes room: the spot's own close-up.</param>
    /// <param name="room">Of the screen: where a racer may show, clear of the counters and the tally.</param>
    public static Vector3 Frame(
        Camera camera,
        EliminationRacePlayerSpot player,
        IReadOnlyList<EliminationRacePlayerSpot> spots,
        Vector3 closeUp,
        Rect room
    )
    {
        // The camera turns not at all as it moves, so every point is taken once into the camera's own axes, where a
        // move only shifts it.
        var lens = new Lens(camera);
        List<Vector3[]> afloat = [];
        foreach (var spot in spots)
        {
            if (spot != player && spot.IsQualified && spot.Node.ActiveInHierarchy)
                afloat.Add(Box(lens.Seen(Racer(spot))));
        }
        var racer = lens.Seen(Racer(player));
        var anchor = (racer.Aggregate(Vector3.Min) + racer.Aggregate(Vector3.Max)) / 2;
        // The player's own points, not a box: the close-up has little room to spare around it. The farthest from its
        // middle first, as the likeliest to fall outside.
        Vector3[] own = [.. racer, .. lens.Seen(Name(player, camera.Node)), .. lens.Seen(Tag(player, camera.Node))];
        Array.Sort(own, (a, b) => Vector3.DistanceSquared(b, anchor).CompareTo(Vector3.DistanceSquared(a, anchor)));
        var near = lens.Seen([closeUp])[0];
        foreach (var distance in Distances)
        foreach (var shift in Shifts)
        {
            var back = anchor + (near - anchor) * distance;
            var depth = anchor.Z - back.Z;
            var place = back - new Vector3(shift * lens.Spread * depth, 0);
            if (Fits(lens, place, own, afloat, room))
                return camera.Node.Position + lens.World(place);
        }
        return closeUp;
    }

    private static bool Fits(Lens lens, Vector3 place, Vector3[] player, List<Vector3[]> others, Rect room)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // The others first: eight corners each, where the player has many. One that is cut goes to the front, as the
        // likeliest to be cut from the next place too.
        for (var i = 0; i < others.Count; i++)
        {
            var drawn = lens.Rect(others[i], place);
            if (drawn.Overlaps(screen) && !Within(drawn, room))
            {
                (others[0], others[i]) = (others[i], others[0]);
                return false;
            }
        }
        foreach (var point in player)
        {
            if (lens.Point(point - place) is not { } seen || !room.Contains(seen))
                return false;
        }
        return true;
    }

    private static bool Within(Rect drawn, Rect room) =>
        drawn.X >= room.X && drawn.Y >= room.Y && drawn.XMax <= room.XMax && drawn.YMax <= room.YMax;
}
