/*
 * Draws a canvas by walking its nodes depth first, parents before children, and appending each
 * visible graphic's cached mesh to one shared draw list. Alpha, clip, fade and shine travel down
 * as arguments, so a change made for one node reaches its descendants but not its siblings.
 * PaintOverlay places nodes by their world matrices and flattens them, while PaintInWorld builds
 * each matrix from the parent's. Both start Paint with the alpha from above the canvas, except
 * when the canvas is painted as one layer.
 */
namespace DariVor.Engine.UI;

/// <summary>Walks a canvas and copies the meshes of its graphics into a draw list, under their groups and masks.</summary>
/// <param name="layer">The node whose fading, and that of all above it, is left to the layer it is drawn as.</param>
internal readonly struct CanvasPainter(DrawList list, bool inWorld, float pixelsPerMetre = 0, Node? layer = null)
{
    /// <summary>
    /// Just above the point where a byte of alpha rounds to nothing: 0.002 * 255 + 0.5 is 1.01,
    /// stored as 1, while anything under about 0.00196 is stored as 0.
    /// </summary>
    private const float InvisibleAlpha = 0.002f;

    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    public static void PaintOverlay(Canvas canvas, DrawList list) =>
        new CanvasPainter(list, inWorld: false).Paint(
            canvas.Node,
            canvas.Node.WorldMatrix,
            AlphaAbove(canvas),
            default
        );

    /// <param name="pixelsPerMetre">How many pixels of the picture a metre spans where the canvas stands.</param>
    /// <param name="asOneLayer">Solid, to be faded whole by <see cref="OpacityOf"/>.</param>
    public static void PaintInWorld(
        Canvas canvas,
        DrawList list,
        in Matrix4x4 toList,
        float pixelsPerMetre,
        bool asOneLayer = false
    )
    {
        // The walk starts at alpha 1 for a single layer and would not notice that the whole canvas
        // is faded out.
        if (asOneLayer && OpacityOf(canvas) < InvisibleAlpha)
            return;
        new CanvasPainter(list, inWorld: true, pixelsPerMetre, asOneLayer ? canvas.Node : null).Paint(
            canvas.Node,
            toList,
            asOneLayer ? 1 : AlphaAbove(canvas),
            default
        );
    }

    /// <summary>How faded a canvas is, by the groups on its node and above it.</summary>
    public static float OpacityOf(Canvas canvas) => AlphaAbove(canvas) * (UIParts.Of(canvas.Node).Group?.Alpha ?? 1);

    private static float AlphaAbove(Canvas canvas)
    {
        // Leaves out the canvas's own group, which Paint or OpacityOf multiplies in, so that it is
        // not counted twice. Groups of 0.5 above and 0.5 on the canvas make an opacity of 0.25.
        float alpha = 1;
        for (var node = canvas.Node.Parent; node is not null; node = node.Parent)
            alpha *= UIParts.Of(node).Group?.Alpha ?? 1;
        return alpha;
    }

    private void Paint(Node node, in Matrix4x4 toList, float alpha, DrawState state)
    {
        var parts = UIParts.Of(node);
        alpha *= node == layer ? 1 : parts.Group?.Alpha ?? 1;
        if (alpha < InvisibleAlpha || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;
        // Set before the node's own graphics are copied, so the band crosses them as well as the
        // children.
        if (parts.Shine is { IsSweeping: true } shine)
            state = state with { Shine = shine.BandOver(RectNode.BoxAround(shine.RectNode.Rect, toList)) };

        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                Copy(graphic, toList, alpha, state);

        // Applied after the node's own graphics, so the mask clips only what lies beneath the
        // node.
        if (parts.Mask is RectMask mask)
            state = Masked(state, mask, toList);
        if (state.Clip is { Width: <= 0 } or { Height: <= 0 })
            return;
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // In the world the child's local matrix comes first in the product, as row vectors
            // require. On the overlay the child's world matrix already includes its parents.
            if (UIParts.ContinuesLayer(child, inWorld))
                Paint(child, inWorld ? LocalMatrix(child) * toList : child.WorldMatrix, alpha, state);
        }
    }

    private static Matrix4x4 LocalMatrix(Node node) =>
        Matrix4x4.CreateScale(node.LocalScale)
        * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
        * Matrix4x4.CreateTranslation(node.LocalPosition);

    private static DrawState Masked(DrawState state, RectMask mask, in Matrix4x4 toList)
    {
        var box = RectNode.BoxAround(mask.RectNode.Rect, toList);
        var clip = state.Clip?.Intersect(box) ?? box;
        // Brings the radius to the list's scale: 8 on a mask 100 wide that is drawn 50 wide
        // becomes 4. Max avoids a division by zero, and the cap below keeps opposite corners from
        // overlapping.
        float radius = mask.CornerRadius * (box.Width / MathF.Max(1, mask.RectNode.Size.X));
        state = state with { Clip = clip, ClipRadius = MathF.Min(radius, MathF.Min(clip.Width, clip.Height) / 2) };
        var (top, bottom) = mask.Fades;
        // A mask without a fade of its own, such as a card's round corners in a list, keeps the fade around it.
        if (top <= 0 && bottom <= 0)
            return state;
        float scale = box.Height / MathF.Max(1, mask.RectNode.Size.Y);
        // Each edge is paired with its fade's length, the top being the larger Y. A top fade of 20
        // on a mask 200 tall, drawn 100 tall, is 10 long.
        return state with { Fade = new(box.Y + box.Height, top * scale, box.Y, bottom * scale) };
    }

    private void Copy(Graphic graphic, in Matrix4x4 toList, float alpha, DrawState state)
    {
        // Tested before CurrentMesh, so a graphic that is not seen does not have its mesh built.
        if (graphic.Color.A * alpha < InvisibleAlpha || IsOutOfSight(graphic, toList, state))
            return;
        var mesh = graphic.CurrentMesh(inWorld, pixelsPerMetre);
        // The mesh counts its indices from 0, so they are shifted by the vertices already in the
        // list. This must be read before any are added.
        int first = list.Vertices.Length;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            // Scales the top byte, which is alpha, and keeps the three colour bytes: 255 at alpha
            // 0.5 becomes 128. An alpha above 1 could overflow the byte.
            uint faded = vertex.Color & 0xffffff | (uint)((vertex.Color >> 24) * alpha + 0.5f) << 24;
            var position = Vector3.Transform(vertex.Position, toList);
            list.AddVertex(new DrawVertex(inWorld ? position : position with { Z = 0 }, vertex.Uv, faded));
        }
        foreach (ref readonly var batch in mesh.Batches)
        {
            // Only the texture and blending come from the batch; clip, fade and shine stay those
            // of the walk.
            list.State = state with
            {
                Texture = batch.State.Texture,
                Additive = batch.State.Additive,
                Greyscale = graphic.Greyscale ? 1 : 0,
            };
            var indices = mesh.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (int i = 0; i < indices.Length; i += 3)
                list.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }

    /// <summary>
    /// A graphic without a known extent is drawn regardless, as is everything in the world, where
    /// the screen's rectangle does not apply.
    /// </summary>
    private bool IsOutOfSight(Graphic graphic, in Matrix4x4 toList, DrawState state) =>
        !inWorld
        && graphic.Extent is Rect extent
        && !RectNode.BoxAround(extent, toList).Overlaps(state.Clip ?? WholeScreen);
}
