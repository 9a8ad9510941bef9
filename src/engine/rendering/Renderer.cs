namespace DariVor.Engine;

/// <summary>Something that cameras draw while it is active and enabled. Overrides of its hooks must call the base.</summary>
public abstract class Renderer : Component
{
    private int slot = -1;

    internal static List<Renderer> Active => field ??= [];

    /// <summary>Multiplies every colour. With an alpha below 1, an opaque mesh turns see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>It is not drawn from farther away than this.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Among see-through things a higher order is drawn later; equals are drawn far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// What it is part of while faded: the faded meshes of one model show as one see-through layer, so that its inner
    /// parts stay hidden. A mesh with none shows as a layer by itself.
    /// </summary>
    public Node? Model { get; set; }

    /// <summary>
    /// Fades every renderer within a model to an opacity, to be seen as one see-through layer. They are gathered in
    /// <paramref name="found"/>, a list kept for the purpose so that fading every frame makes no garbage.
    /// </summary>
    public static void Fade(Node model, float opacity, List<Renderer> found)
    {
        found.Clear();
        model.CollectInChildren(found);
        foreach (var renderer in found)
        {
            renderer.Tint = renderer.Tint.WithAlpha(opacity);
            renderer.Model = model;
        }
    }

    /// <summary>
    /// Gathers the active meshes whose bounds, grown by a margin, a line crosses: what stands in a line of sight. A
    /// mesh whose node lies further than <paramref name="widest"/> from the line, seen from above, is passed over
    /// unmeasured, so that meshes that are not needed yet are not made for the purpose: things stand upright, and may
    /// reach far down or up from their node, but not far sideways.
    /// </summary>
    public static void Crossing(Vector3 from, Vector3 to, float margin, float widest, List<MeshRenderer> found)
    {
        found.Clear();
        var (start, way, reach) = (
            new Vector2(from.X, from.Z),
            new Vector2(to.X - from.X, to.Z - from.Z),
            margin + widest
        );
        var length = way.LengthSquared();
        foreach (var renderer in Active)
        {
            if (renderer is not MeshRenderer mesh || renderer.Tint.A <= 0)
                continue;
            var place = renderer.Node.DrawPosition;
            var offset = new Vector2(place.X, place.Z) - start;
            var along = length > 0 ? Maths.Clamp01(Vector2.Dot(offset, way) / length) : 0;
            if (Vector2.DistanceSquared(offset, way * along) > reach * reach)
                continue;
            // In the mesh's own space, where a flat thing laid at a slant is still flat.
            var matrix = renderer.Node.DrawMatrix;
            if (!Matrix4x4.Invert(matrix, out var toLocal))
                continue;
            var least = MathF.Min(
                new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
                MathF.Min(
                    new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(),
                    new Vector3(matrix.M31, matrix.M32, matrix.M33).Length()
                )
            );
            var box = mesh.LocalBounds.Expanded(margin / MathF.Max(least, 1e-6f));
            if (box.Crosses(Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal)))
                found.Add(mesh);
        }
    }

    /// <summary>Too far from the main camera to be worth preparing for.</summary>
    private protected bool IsOutOfSight =>
        float.IsFinite(MaxDistance)
        && Camera.Main is { } camera
        && Vector3.DistanceSquared(camera.Node.Position, Node.Position) > MaxDistance * MaxDistance;

    protected override void OnEnabled()
    {
        slot = Active.Count;
        Active.Add(this);
    }

    protected override void OnDisabled()
    {
        if (slot < 0 || slot >= Active.Count || Active[slot] != this)
            return;
        var last = Active[^1];
        Active[slot] = last;
        last.slot = slot;
        Active.RemoveAt(Active.Count - 1);
        slot = -1;
    }
}
