namespace DariVor.Features.EliminationRace;

/// <summary>
/// Where the camera stops when it closes in on the player: as near as it may come while every other racer still afloat
/// shows whole in the room between the counters and the tally, or not at all. A racer cut by the picture's edge reads
/// as a fault, so the camera steps aside or back a little rather than come that near; never so far back that the
/// player stands small among the others. Where no such place is near enough, as in a full field, where another racer
/// stands close above each, it closes in as near as it always has.
/// </summary>
internal static partial class CloseUpFraming
{
    /// <summary>
    /// Of the close-up's own distance, the nearest first: at the farthest the player still stands a fifth of the
    /// screen tall.
    /// </summary>
    private static readonly float[] Distances = [.. Enumerable.Range(0, 15).Select(step => 1 + step * 0.1f)];

    private static readonly float[] Asides = [0, 0.2f, -0.2f, 0.4f, -0.4f];
    private static readonly float[] Rises = [0, 0.15f, -0.15f, 0.3f, -0.3f, 0.45f, -0.45f, 0.6f, -0.6f];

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
        var view = camera.Node;
        List<Vector3[]> afloat = [];
        foreach (var spot in spots)
        {
            if (spot != player && spot.IsQualified && spot.Node.ActiveInHierarchy)
                afloat.Add(Box(Racer(spot), view));
        }
        var racer = Racer(player);
        var anchor = (racer.Aggregate(Vector3.Min) + racer.Aggregate(Vector3.Max)) / 2;
        // The player's own points, not a box: the close-up has little room to spare around it.
        Vector3[] own = [.. racer, .. Name(player, view), .. Tag(player, view)];
        var halfHeight = MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);
        foreach (var distance in Distances)
        foreach (var shift in Shifts)
        {
            var back = anchor + (closeUp - anchor) * distance;
            var depth = Vector3.Dot(anchor - back, view.Forward);
            var place =
                back
                - view.Right * (shift.X * depth * halfHeight * camera.Aspect)
                - view.Up * (shift.Y * depth * halfHeight);
            if (Fits(camera, place, own, afloat, room))
                return place;
        }
        return closeUp;
    }

    private static bool Fits(Camera camera, Vector3 place, Vector3[] player, List<Vector3[]> others, Rect room)
    {
        // The camera turns not at all as it moves, so a point seen from there is the point shifted, seen from here.
        var shift = camera.Node.Position - place;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // The others first: eight corners each, where the player has many.
        foreach (var other in others)
        {
            var drawn = Seen(camera, other, shift);
            if (drawn.Overlaps(screen) && !Within(drawn, room))
                return false;
        }
        return Within(Seen(camera, player, shift), room);
    }

    /// <summary>Where points show on the screen; all over it if any is behind the camera.</summary>
    private static Rect Seen(Camera camera, Vector3[] points, Vector3 shift)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var seen = camera.WorldToScreenPoint(point + shift);
            if (seen.Z < camera.Near)
                return new Rect(float.MinValue / 2, float.MinValue / 2, float.MaxValue, float.MaxValue);
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        return Rect.FromCorners(min, max);
    }

    private static bool Within(Rect drawn, Rect room) =>
        drawn.X >= room.X && drawn.Y >= room.Y && drawn.XMax <= room.XMax && drawn.YMax <= room.YMax;
}
