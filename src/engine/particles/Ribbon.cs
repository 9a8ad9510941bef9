using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>A band through points in the world, turned to face the camera. Its newest point is its head.</summary>
public abstract class Ribbon : DynamicRenderer, IShowsSprites
{
    public float Width { get; set; } = 0.2f;

    /// <summary>From the head at 0 to the tail at 1.</summary>
    public Curve? WidthOverLength { get; set; }

    /// <summary>From the head at 0 to the tail at 1.</summary>
    public Gradient? ColorOverLength { get; set; }

    /// <summary>Its middle row is the band's cross-section.</summary>
    public Sprite Sprite { get; set; } = Sprite.White;

    IEnumerable<Sprite> IShowsSprites.Shown => [Sprite];

    public bool Additive { get; set; }

    /// <summary>Lies in the node's XZ plane, like a wake, instead of facing the camera.</summary>
    public bool Flat { get; set; }

    public int PointCount => Points.Count;

    public override Bounds? WorldBounds
    {
        get
        {
            var bounds = Bounds.Around(Node.Position, Vector3.Zero);
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return bounds.Expanded(Width);
        }
    }

    private protected List<Vector3> Points { get; } = [];

    public virtual void Clear() => Points.Clear();

    public override void Fill(DrawList list, in CameraView view)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        if (points.Length < 2)
            return;
        list.State = list.State with { Additive = Additive };
        var uv = list.Use(Sprite);
        var row = uv.Y + uv.Height / 2;
        var floor = Node.Up;
        var side = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var tangent = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(tangent, Flat ? floor : points[i] - view.Position).Normalized;
            if (across != Vector3.Zero)
                side = Vector3.Dot(across, side) < 0 ? -across : across;

            var share = ShareOfLength(i);
            var offset = side * (Width / 2 * (WidthOverLength?.Evaluate(share) ?? 1));
            var color = ColorOverLength?.Evaluate(share) ?? Color.White;
            color.A *= LensFade.At(points[i], view.Position);
            var left = list.AddVertex(points[i] - offset, new Vector2(uv.X, row), color);
            var right = list.AddVertex(points[i] + offset, new Vector2(uv.X + uv.Width, row), color);
            if (i > 0)
                list.AddQuad(left - 2, left, right, right - 2);
        }
    }

    private protected abstract float ShareOfLength(int index);
}
