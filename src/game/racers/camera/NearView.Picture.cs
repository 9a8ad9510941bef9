namespace DariVor.Features.Racers;

// Where a mesh's bounds fall in the picture, cut to the stretch of the view in front of the racer.
public sealed partial class NearView
{
    private static readonly (int, int)[] Edges =
    [
        (0, 1),
        (2, 3),
        (4, 5),
        (6, 7),
        (0, 2),
        (1, 3),
        (4, 6),
        (5, 7),
        (0, 4),
        (1, 5),
        (2, 6),
        (3, 7),
    ];

    private readonly Vector3[] corners = new Vector3[8];

    /// <summary>
    /// The stretch of the view that is weighed: from the near plane to a depth, above a height, and short of where the
    /// racer is along the level way the camera looks, if it looks any way but straight down.
    /// </summary>
    private readonly record struct Stretch(
        CameraView View,
        float Near,
        float Depth,
        float TanX,
        float TanY,
        float Below,
        (Vector3 Way, float Far)? Beyond
    );

    /// <summary>
    /// The rectangle, from -1 to 1 across the picture, that a mesh's bounds take within a stretch of the view, as far
    /// as the picture holds it, the depth of the nearest of it, and whether the bounds reach on past the stretch's far
    /// end; nothing when they lie wholly outside it, below its height or beyond the racer.
    /// </summary>
    private (Vector2 Least, Vector2 Most, float Nearest, bool IsPast)? Picture(MeshRenderer mesh, in Stretch stretch)
    {
        var (bounds, matrix) = (mesh.LocalBounds, mesh.Node.DrawMatrix);
        var view = stretch.View;
        var (top, nearestLevel) = (float.MinValue, float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(
                new Vector3(
                    (i & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                ),
                matrix
            );
            top = MathF.Max(top, corner.Y);
            var offset = corner - view.Position;
            if (stretch.Beyond is var (way, _))
                nearestLevel = MathF.Min(nearestLevel, Vector3.Dot(offset, way));
            corners[i] = new(
                Vector3.Dot(offset, view.Right),
                Vector3.Dot(offset, view.Up),
                Vector3.Dot(offset, view.Forward)
            );
        }
        if (top < stretch.Below || stretch.Beyond is var (_, far) && nearestLevel > far)
            return null;
        var (least, most, nearest, isPast) = (
            new Vector2(float.MaxValue),
            new Vector2(float.MinValue),
            float.MaxValue,
            false
        );
        var (tanX, tanY) = (stretch.TanX, stretch.TanY);
        void Take(Vector3 point)
        {
            var onScreen = new Vector2(point.X / (point.Z * tanX), point.Y / (point.Z * tanY));
            (least, most, nearest) = (
                Vector2.Min(least, onScreen),
                Vector2.Max(most, onScreen),
                MathF.Min(nearest, point.Z)
            );
        }
        // The corners within the stretch, and where the box's edges pass its two ends, bound what of it is there.
        foreach (var corner in corners)
        {
            if (corner.Z >= stretch.Near && corner.Z <= stretch.Depth)
                Take(corner);
            isPast |= corner.Z > stretch.Depth;
        }
        foreach (var (a, b) in Edges)
        {
            var (from, to) = (corners[a], corners[b]);
            foreach (var plane in (ReadOnlySpan<float>)[stretch.Near, stretch.Depth])
                if ((from.Z - plane) * (to.Z - plane) < 0)
                    Take(Vector3.Lerp(from, to, (plane - from.Z) / (to.Z - from.Z)));
        }
        if (least.X > most.X)
            return null;
        (least, most) = (Vector2.Max(least, -Vector2.One), Vector2.Min(most, Vector2.One));
        return least.X < most.X && least.Y < most.Y ? (least, most, nearest, isPast) : null;
    }
}
