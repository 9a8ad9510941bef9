namespace DariVor.Features.Racers;

// How much of the picture a mesh takes between the near plane and a depth.
public sealed partial class NearView
{
    /// <summary>The view, in its own axes, from the near plane to a depth.</summary>
    private sealed class Frustum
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
        private readonly Vector3[] polygon = new Vector3[8];
        private readonly Vector3[] clipped = new Vector3[8];
        private Matrix4x4 toView;
        private Vector3 worldUp;
        private float near;
        private float depth;

        public Vector3 Position { get; private set; }
        public Vector3 Forward { get; private set; }
        public float TanX { get; private set; }
        public float TanY { get; private set; }

        public Frustum Set(Camera lens, Vector3 shift, float depth)
        {
            var view = lens.DrawView;
            (Position, Forward, near, this.depth) = (view.Position + shift, view.Forward, lens.Near, depth);
            TanY = MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad);
            TanX = TanY * lens.Aspect;
            toView =
                Matrix4x4.CreateTranslation(-Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation));
            worldUp = Vector3.Transform(Vector3.UnitY, Quaternion.Conjugate(view.Rotation));
            return this;
        }

        /// <summary>
        /// What a mesh's bounds take, as far as the picture holds it; nothing when they lie wholly outside the stretch of
        /// the view, or below a height.
        /// </summary>
        public Extent Bounds(MeshRenderer mesh, float below)
        {
            var (bounds, matrix) = (mesh.LocalBounds, mesh.Node.DrawMatrix * toView);
            Corners(bounds, matrix, corners);
            var top = float.MinValue;
            foreach (var corner in corners)
                top = MathF.Max(top, Height(corner));
            if (top < below)
                return Extent.None;
            var extent = Extent.None;
            // The corners within the stretch, and where the box's edges pass its two ends, bound what of it is there.
            foreach (var corner in corners)
            {
                if (corner.Z >= near && corner.Z <= depth)
                    extent = extent.Take(corner, TanX, TanY);
            }
            foreach (var (a, b) in Edges)
            {
                var (from, to) = (corners[a], corners[b]);
                foreach (var plane in (ReadOnlySpan<float>)[near, depth])
                {
                    if ((from.Z - plane) * (to.Z - plane) < 0)
                        extent = extent.Take(Vector3.Lerp(from, to, (plane - from.Z) / (to.Z - from.Z)), TanX, TanY);
                }
            }
            return extent.Clamped();
        }

        /// <summary>What the triangles of a mesh take, cut to the stretch of the view, leaving out those below a height.</summary>
        public Extent Drawn(MeshRenderer mesh, float below)
        {
            var data = mesh.Mesh.Data;
            var (positions, indices) = (data.Positions, data.Indices);
            var matrix = mesh.Node.DrawMatrix * toView;
            var triangles = indices.Length / 3;
            var extent = Extent.None;
            for (var t = 0; t < triangles; t++)
            {
                var (a, b, c) = (
                    Vector3.Transform(positions[indices[3 * t]], matrix),
                    Vector3.Transform(positions[indices[3 * t + 1]], matrix),
                    Vector3.Transform(positions[indices[3 * t + 2]], matrix)
                );
                if (MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) < near || MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) > depth)
                    continue;
                if (MathF.Max(Height(a), MathF.Max(Height(b), Height(c))) < below)
                    continue;
                (polygon[0], polygon[1], polygon[2]) = (a, b, c);
                var count = Clip(polygon, 3, clipped, near, keepFar: true);
                count = Clip(clipped, count, polygon, depth, keepFar: false);
                for (var i = 0; i < count; i++)
                    extent = extent.Take(polygon[i], TanX, TanY);
            }
            return extent.Clamped();
        }

        /// <summary>The eight corners of a box, carried by a matrix.</summary>
        public static void Corners(Bounds bounds, Matrix4x4 matrix, Span<Vector3> corners)
        {
            for (var i = 0; i < 8; i++)
            {
                corners[i] = Vector3.Transform(
                    new Vector3(
                        (i & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                        (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                        (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                    ),
                    matrix
                );
            }
        }

        private float Height(Vector3 inView) => Position.Y + Vector3.Dot(inView, worldUp);

        /// <summary>Cuts a polygon at a depth, keeping the side beyond it or the side before it.</summary>
        private static int Clip(Vector3[] from, int count, Vector3[] to, float plane, bool keepFar)
        {
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var (p, q) = (from[i], from[(i + 1) % count]);
                var (pIn, qIn) = (keepFar ? p.Z >= plane : p.Z <= plane, keepFar ? q.Z >= plane : q.Z <= plane);
                if (pIn)
                    to[kept++] = p;
                if (pIn != qIn)
                    to[kept++] = Vector3.Lerp(p, q, (plane - p.Z) / (q.Z - p.Z));
            }
            return kept;
        }
    }
}
