namespace DariVor.Playtesting;

/// <summary>The dark capsules behind the notices of a race, as they are drawn on the screen, turned as they are.</summary>
public static class NoticeCapsules
{
    /// <summary>
    /// The band that keeps two capsules apart as two shapes, even at the smallest size the game is seen at: across it,
    /// as narrow as it gets while both pop at once.
    /// </summary>
    public const float ClearBand = 24;

    /// <summary>The column of notices over the race, which every race screen shares.</summary>
    public static NotificationView Notices => InGameNotificationManager.Instance.NotificationView;

    /// <summary>The notices drawn now: not faded out, nor shrunk to nothing, as one is while it waits to pop up.</summary>
    public static List<Notification> Shown(NotificationView view) =>
        [.. view.Notices.Where(notice => notice.Node.Require<CanvasGroup>().Alpha > 0 && notice.Line.LocalScale.Y > 0)];

    /// <summary>The dark capsule behind a notice's line: the whole of what it covers.</summary>
    public static RectNode Capsule(Notification notice) =>
        notice.Line.Children.OfType<RectNode>().Single(child => child.Name == "Capsule");

    /// <summary>The corners of a rectangle where it is drawn on the screen, turned as it is.</summary>
    public static Vector2[] Corners(RectNode node)
    {
        var r = node.Rect;
        Vector2[] corners = [r.Min, new(r.XMax, r.Y), r.Max, new(r.X, r.YMax)];
        return [.. corners.Select(corner => node.TransformPoint(new Vector3(corner, 0)).XY)];
    }

    /// <summary>
    /// How far apart two convex outlines are at least: the widest gap between them measured across either one's sides,
    /// perpendicular to the side, negative where they overlap.
    /// </summary>
    public static float Apart(Vector2[] one, Vector2[] other) =>
        Sides(one)
            .Concat(Sides(other))
            .Max(across =>
            {
                var (a, b) = (one.Select(p => Vector2.Dot(p, across)), other.Select(p => Vector2.Dot(p, across)));
                return MathF.Max(b.Min() - a.Max(), a.Min() - b.Max());
            });

    /// <summary>
    /// Each pair of notices drawn now whose capsules come within the clear band of each other, as a line for a fault.
    /// </summary>
    public static IEnumerable<string> TooClose(NotificationView view)
    {
        var shown = Shown(view);
        for (var i = 0; i < shown.Count; i++)
        for (var j = i + 1; j < shown.Count; j++)
        {
            var (one, other) = (shown[i], shown[j]);
            if (Apart(Corners(Capsule(one)), Corners(Capsule(other))) is < ClearBand and var apart)
                yield return $"\"{one.m_Text.Text}\" and \"{other.m_Text.Text}\" {apart:0} apart";
        }
    }

    private static IEnumerable<Vector2> Sides(Vector2[] outline) =>
        outline
            .Select((corner, i) => outline[(i + 1) % outline.Length] - corner)
            .Where(side => side.LengthSquared() > 0)
            .Select(side => Vector2.Normalize(new Vector2(-side.Y, side.X)));
}
