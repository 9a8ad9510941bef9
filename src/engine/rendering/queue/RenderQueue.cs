using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>
/// What one camera sees, in the order to draw it: opaque meshes roughly near to far with copies side by side,
/// then see-through things far to near, with the meshes of a faded model side by side at the model's distance.
/// </summary>
public sealed class RenderQueue
{
    private const long SeeThroughBit = 1L << 62;

    private readonly List<RenderItem> found = [];
    private readonly List<(long Key, int Index)> order = [];
    private readonly List<RenderItem> sorted = [];
    private CameraView view;
    private Frustum frustum;
    private float detailRange;

    public ReadOnlySpan<RenderItem> Items => CollectionsMarshal.AsSpan(sorted);

    /// <summary>How many of the first items are opaque.</summary>
    public int OpaqueCount { get; private set; }

    /// <summary>The triangles of the dynamic renderers among the items.</summary>
    public DrawList Dynamic { get; } = new();

    /// <summary>Looks at the active renderers on the layers of a mask.</summary>
    public void Gather(in CameraView from, int layerMask, float detail = 1) =>
        Gather(from, Renderer.Active, layerMask, detail);

    public void Gather(in CameraView from, List<Renderer> renderers, int layerMask = ~0, float detail = 1)
    {
        detailRange = RenderSettings.DetailRange * detail;
        (view, frustum, OpaqueCount) = (from, new Frustum(from.OffsetToClip), 0);
        found.Clear();
        order.Clear();
        sorted.Clear();
        Dynamic.Clear();

        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if ((layerMask >> renderer.Node.Layer & 1) == 0 || renderer.DrawnTint.A <= 0)
                continue;
            try
            {
                if (renderer is MeshRenderer mesh)
                    Consider(mesh);
                else if (renderer is DynamicRenderer dynamic)
                    Consider(dynamic);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        order.Sort();
        foreach (var (_, index) in order)
            sorted.Add(found[index]);
    }

    private static float DistanceTo(in Bounds box) => Vector3.Clamp(Vector3.Zero, box.Min, box.Max).Length();

    // Whatever tends to cover the rest goes first, so that hidden pixels are never shaded.
    private static long OpaqueKey(MeshRenderer renderer, Mesh mesh, float distance)
    {
        long stage = renderer.Material.Shading switch
        {
            _ when renderer is SkinnedMeshRenderer => 0,
            Shading.SlideWater => 1,
            Shading.Tube => 2,
            Shading.Water or Shading.Lava => 4,
            _ => 3,
        };
        long ring = BitOperations.Log2((uint)distance) / 2;
        long material = RuntimeHelpers.GetHashCode(renderer.Material) & 0xFFFFFF;
        return stage << 56 | ring << 48 | material << 24 | (RuntimeHelpers.GetHashCode(mesh) & 0xFFFFFFL);
    }

    // The bits of a positive float sort as the float does. Of one order, what is drawn over all that stands in front
    // of it comes after every other see-through thing, or a ripple or a glow behind it would veil it.
    private static long SeeThroughKey(Renderer renderer, float distance) =>
        SeeThroughBit
        | (long)(int.Clamp(renderer.SortOrder, short.MinValue, short.MaxValue) - short.MinValue) << 33
        | (renderer is DynamicRenderer { DepthTest: false } ? 1L << 32 : 0)
        | (uint)(int.MaxValue - BitConverter.SingleToInt32Bits(distance));

    private void Consider(MeshRenderer renderer)
    {
        var toOffset = renderer.Node.DrawMatrix;
        toOffset.Translation -= view.Position;
        var box = renderer.LocalBounds.Transformed(toOffset);
        float distance = DistanceTo(box);
        if (distance > renderer.MaxDistance || !frustum.Touches(box))
            return;

        var mesh = renderer.MeshAt(distance / detailRange);
        bool seeThrough = renderer.Material.Blend != BlendMode.Opaque || renderer.DrawnTint.A < 1;
        OpaqueCount += seeThrough ? 0 : 1;
        var model = renderer.Opacity < 1 ? renderer.Model : null;
        float seen = model is null ? box.Center.Length() : (model.DrawPosition - view.Position).Length();
        Add(
            seeThrough ? SeeThroughKey(renderer, seen) : OpaqueKey(renderer, mesh, distance),
            new RenderItem
            {
                Renderer = renderer,
                ToOffset = toOffset,
                Mesh = mesh,
                SeeThrough = seeThrough,
                Model = model,
                Mirrored = toOffset.GetDeterminant() < 0,
            }
        );
    }

    private void Consider(DynamicRenderer renderer)
    {
        var place = renderer.Node.DrawPosition;
        var world = renderer.WorldBounds;
        var box = new Bounds((world?.Min ?? place) - view.Position, (world?.Max ?? place) - view.Position);
        if (DistanceTo(box) > renderer.MaxDistance || (world is not null && !frustum.Touches(box)))
            return;

        int firstBatch = Dynamic.Batches.Length;
        int firstVertex = Dynamic.Vertices.Length;
        Dynamic.Seal();
        renderer.Fill(Dynamic, view);
        if (Dynamic.Batches.Length == firstBatch)
            return;
        var tint = renderer.DrawnTint;
        if (tint != Color.White)
            Dynamic.Tint(firstVertex, tint);

        var toOffset = renderer.ListToWorld;
        toOffset.Translation -= view.Position;
        float away = box.Center.Length();
        if (renderer.DepthLead > 0 && away > 0)
            toOffset *= Matrix4x4.CreateScale(LeadScale(away, renderer.DepthLead, view.Projection));
        Add(
            SeeThroughKey(renderer, away),
            new RenderItem
            {
                Renderer = renderer,
                ToOffset = toOffset,
                Batches = firstBatch..Dynamic.Batches.Length,
                SeeThrough = true,
            }
        );
    }

    // The camera sits at the offset space's origin, so shrinking towards it moves each point along its own line of
    // sight: the picture stays as it was and only the depth changes. It stops short of the near plane.
    private static float LeadScale(float away, float lead, in Matrix4x4 projection)
    {
        float near = MathF.Abs(projection.M43 / projection.M33);
        return MathF.Min(1, MathF.Max(away - lead, 2 * near) / away);
    }

    private void Add(long key, in RenderItem item)
    {
        order.Add((key, found.Count));
        found.Add(item);
    }
}
