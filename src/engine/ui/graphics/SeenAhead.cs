namespace DariVor.Engine.UI;

/// <summary>
/// World canvases readied for a camera before they come into its view. Text in the world is painted at the size it is
/// seen, so a scene that opens on many new names, such as a field of racers on the water, would paint all their glyphs
/// in its first frames, and a camera that closes in on them would paint them again, larger, as it goes. Named here
/// while it is still hidden, standing where it will be seen, the scene is laid out, and the renderer builds its
/// graphics' meshes as the camera will see them, a few a frame, and sends what that paints. A headless run readies none.
/// </summary>
public static class SeenAhead
{
    // Glyphs change size in steps of half an octave: nearer by a fifth at most, a closing camera passes every step.
    private const float Nearer = 1.2f;
    private const int MostSteps = 24;

    // Further than this past the edges of the view, a canvas is not drawn by a camera there.
    private const float OutOfView = 1.1f;

    private static List<Asked> Waiting => field ??= [];
    private static Queue<(Graphic Graphic, WorldCanvasRenderer Canvas, Asked Asked)> Pending => field ??= [];

    /// <summary>Whether some are left to ready; a headless run leaves them all.</summary>
    public static bool AreOwed => Waiting.Count > 0 || Pending.Count > 0;

    /// <summary>
    /// Readies the world canvases under a root, shown or not, as they stand now, for a camera as it stands when they
    /// are readied and, given a place, as it closes in on that place in a line, turned as it is. Named again before it is
    /// done, a root starts afresh.
    /// </summary>
    public static void Ready(Node root, Camera camera, Vector3? closingOn = null)
    {
        Waiting.RemoveAll(asked => asked.Root == root);
        Waiting.Add(new(root, camera, closingOn));
    }

    /// <summary>
    /// Builds the mesh of one more graphic as its camera will see it, and adds the textures it draws with, which the
    /// renderer then sends. False when none is left.
    /// </summary>
    public static bool ReadyNext(List<Texture> textures)
    {
        while (Pending.Count == 0)
        {
            if (Waiting.Count == 0)
                return false;
            Collect(Waiting[0]);
            Waiting.RemoveAt(0);
        }
        var (graphic, canvas, asked) = Pending.Dequeue();
        if (!graphic.Exists() || !asked.Camera.Exists())
            return true;
        var view = asked.Camera.DrawView;
        if (asked.ClosingOn is { } end)
        {
            // From where the camera stands to the end, then back, so that it is left as the camera first sees it.
            int steps = Steps(canvas.Node.Position, view.Position, end);
            for (int step = 1; step <= steps; step++)
            {
                var nearer = view with { Position = Vector3.Lerp(view.Position, end, (float)step / steps) };
                if (IsInView(canvas.Node.Position, nearer))
                    Build(graphic, canvas, nearer, textures);
            }
        }
        Build(graphic, canvas, view, textures);
        return true;
    }

    private static void Build(Graphic graphic, WorldCanvasRenderer canvas, in CameraView view, List<Texture> textures)
    {
        var mesh = graphic.CurrentMesh(inWorld: true, canvas.PixelsPerMetre(view));
        foreach (ref readonly var batch in mesh.Batches)
        {
            if (batch.State.Texture is { } texture && !textures.Contains(texture))
                textures.Add(texture);
        }
    }

    // Even steps along the way, each nearer by a fifth at most where the camera comes closest.
    private static int Steps(Vector3 seen, Vector3 from, Vector3 to)
    {
        float way = Vector3.Distance(from, to);
        float nearest = Vector3.Distance(seen, to);
        return nearest * MostSteps * (Nearer - 1) <= way
            ? MostSteps
            : Math.Max(1, (int)MathF.Ceiling(way / (nearest * (Nearer - 1))));
    }

    private static bool IsInView(Vector3 point, in CameraView view)
    {
        var clip = Vector4.Transform(point - view.Position, view.OffsetToClip);
        return clip.W > 0 && MathF.Abs(clip.X) <= OutOfView * clip.W && MathF.Abs(clip.Y) <= OutOfView * clip.W;
    }

    // The layout first, since a text's size and where it breaks depend on the room it is given; and before it the
    // terms of texts that have never been shown, and so are not written yet.
    private static void Collect(Asked asked)
    {
        if (!asked.Root.Exists())
            return;
        foreach (var term in asked.Root.GetAllInChildren<LocalizedText>(includeInactive: true))
            term.Show();
        Layouts.ForceRebuild(asked.Root);
        foreach (var canvas in asked.Root.GetAllInChildren<WorldCanvasRenderer>(includeInactive: true))
        foreach (var graphic in canvas.Node.GetAllInChildren<Graphic>(includeInactive: true))
            Pending.Enqueue((graphic, canvas, asked));
    }

    private sealed record Asked(Node Root, Camera Camera, Vector3? ClosingOn);
}
