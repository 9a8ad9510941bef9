namespace DariVor.Features.EliminationRace;

/// <summary>
/// Where the camera stops when it closes in on the player: as near as it may come while every other racer still afloat
/// shows whole in the room between the counters and the tally, or not at all. A racer cut by the picture's edge reads
/// as a fault, so the camera steps aside or back a little rather than come that near; never so far back that the
/// player stands small among the others. Where no such place is near enough, as for a racer of a full field beside
/// the winner's row, it closes in as near as it always has.
/// </summary>
internal static class CloseUpFraming
{
    /// <summary>
    /// Of the close-up's own distance, the nearest first: at the farthest the player stands half as tall, still a fifth
    /// of the screen.
    /// </summary>
    private static readonly float[] Distances = [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f, 1.8f, 1.9f, 2f];

    /// <summary>Aside and up, of the half width and half height that the view spans at the player; the least first.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from x in new[] { 0, 0.15f, -0.15f, 0.3f, -0.3f, 0.45f, -0.45f, 0.6f, -0.6f }
        from y in new[] { 0, 0.15f, -0.15f, 0.3f, -0.3f }
        orderby Math.Abs(x) + Math.Abs(y)
        select new Vector2(x, y),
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
        if (!Within(Seen(camera, player, shift), room))
            return false;
        foreach (var other in others)
        {
            var drawn = Seen(camera, other, shift);
            if (drawn.Overlaps(screen) && !Within(drawn, room))
                return false;
        }
        return true;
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

    /// <summary>
    /// The corners of a box around points, upright to the camera: seen from wherever it moves, the box shows no larger
    /// than the points do, and eight corners are quick to look at from each place that is tried.
    /// </summary>
    private static Vector3[] Box(Vector3[] points, Node view)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            var along = new Vector3(
                Vector3.Dot(point, view.Right),
                Vector3.Dot(point, view.Up),
                Vector3.Dot(point, view.Forward)
            );
            (min, max) = (Vector3.Min(min, along), Vector3.Max(max, along));
        }
        var corners = new Vector3[8];
        for (var corner = 0; corner < 8; corner++)
            corners[corner] =
                view.Right * ((corner & 1) == 0 ? min.X : max.X)
                + view.Up * ((corner & 2) == 0 ? min.Y : max.Y)
                + view.Forward * ((corner & 4) == 0 ? min.Z : max.Z);
        return corners;
    }

    /// <summary>The corners of every mesh of a racer on its floatie, its medal's included.</summary>
    private static Vector3[] Racer(EliminationRacePlayerSpot spot)
    {
        List<Vector3> corners = [];
        foreach (var renderer in spot.character3Dgroup.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled)
                continue;
            var (box, matrix) = (renderer.Mesh.Bounds, renderer.Node.WorldMatrix);
            for (var corner = 0; corner < 8; corner++)
                corners.Add(
                    Vector3.Transform(
                        new Vector3(
                            (corner & 1) == 0 ? box.Min.X : box.Max.X,
                            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                            (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                        ),
                        matrix
                    )
                );
        }
        return [.. corners];
    }

    /// <summary>The corners of the player's name as the close-up shows it, narrowed, its outline included.</summary>
    private static Vector3[] Name(EliminationRacePlayerSpot player, Node view)
    {
        var name = player.nameText;
        var outline = new Vector2(name.RenderedFontSize / 2);
        var size = new Vector2(Math.Min(name.RenderedSize.X, player.PlayerNameWidth), name.RenderedSize.Y) + outline;
        var sign = name.RectNode;
        return Board(sign.TransformPoint(new Vector3(sign.Rect.Center, 0)), size * sign.WorldScale.XY, view);
    }

    /// <summary>The corners of the player's tag at the size it shrinks to as the camera closes in, about its corner.</summary>
    private static Vector3[] Tag(EliminationRacePlayerSpot player, Node view)
    {
        var (holder, tag) = (player.youTag, (RectNode)player.youTag.Children[0]);
        var shrink = player.CloseUpTagScale > 0 ? player.CloseUpTagScale / holder.LocalScale.X : 1;
        var centre = holder.Position + (tag.TransformPoint(new Vector3(tag.Rect.Center, 0)) - holder.Position) * shrink;
        return Board(centre, tag.Rect.Size * tag.WorldScale.XY * shrink, view);
    }

    /// <summary>The corners of a board that faces the camera.</summary>
    private static Vector3[] Board(Vector3 centre, Vector2 size, Node view)
    {
        var (across, up) = (view.Right * size.X / 2, view.Up * size.Y / 2);
        return [centre - across - up, centre + across - up, centre - across + up, centre + across + up];
    }
}
