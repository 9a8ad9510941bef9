namespace DariVor.Engine.UI;

/// <summary>
/// World canvases readied for a camera before they come into its view. Text in the world is painted at the size it is
/// seen, so a scene that opens on many new names, such as a field of racers on the water, would paint all their glyphs
/// in its first frames, and a camera that closes in on some would paint them again, larger, as it goes. Named here
/// while it is still hidden, standing where it will be seen, the scene's canvases are laid out by the renderer, a few a
/// frame, and their graphics' meshes built as the camera will see them, and it sends what that paints. A headless run
/// readies none.
/// </summary>
public static partial class SeenAhead
{
    /// <summary>
    /// Of a frame, the most that readying begins in: a scene is named seconds before it shows, while frames of their
    /// own play, such as a finish and a banner, which are to keep their pace. A sign that begins a page of letters goes
    /// on past it by the page's sending.
    /// </summary>
    public static readonly TimeSpan TimeAFrame = TimeSpan.FromMilliseconds(2);

    private static List<Asked> Waiting => field ??= [];

    // The frame in which the last were named, commonly a heavy one already, such as a race's end: readying starts
    // in the next.
    private static int namedIn = -1;
    private static Queue<(WorldCanvasRenderer Canvas, Asked Asked, bool Closing)> Pending => field ??= [];

    /// <summary>Whether some are left to ready; a headless run leaves them all.</summary>
    public static bool AreOwed => Waiting.Count > 0 || Pending.Count > 0 || closer is not null;

    /// <summary>
    /// Readies the world canvases under a root, shown or not, as they stand now, for a camera as it stands when they
    /// are readied and, given a place, as it closes in on that place in a line, turned as it is: every size that the
    /// canvases pass on the way, in the picture or beside it, but for those under nodes that are gone before the camera moves. Named again before it is done, a root starts afresh.
    /// </summary>
    public static void Ready(
        Node root,
        Camera camera,
        Vector3? closingOn = null,
        IReadOnlyCollection<Node>? goneBefore = null
    )
    {
        namedIn = Time.Frame;
        if (closer?.Asked.Root == root)
            closer = null;
        Waiting.RemoveAll(asked => asked.Root == root);
        var others = Pending.Where(item => item.Asked.Root != root).ToList();
        Pending.Clear();
        others.ForEach(Pending.Enqueue);
        Waiting.Add(new(root, camera, closingOn, goneBefore ?? []));
    }

    /// <summary>Readies none of those named so far: what they draw is painted as it shows, as in a headless run.</summary>
    public static void Forget()
    {
        Waiting.Clear();
        Pending.Clear();
        closer = null;
    }

    /// <summary>
    /// Readies one more canvas, or one more size of one as the camera closes in: lays it out, builds its graphics'
    /// meshes as its camera will see them, and adds the textures they draw with, which the renderer then sends. False when none is left for this frame.
    /// </summary>
    public static bool ReadyNext(List<Texture> textures)
    {
        if (Time.Frame == namedIn)
            return false;
        if (closer is not null)
        {
            CloseIn(closer, textures);
            return true;
        }
        while (Pending.Count == 0)
        {
            if (Waiting.Count == 0)
                return false;
            Collect(Waiting[0]);
            Waiting.RemoveAt(0);
        }
        var (sign, asked, closing) = Pending.Dequeue();
        var camera = asked.Camera;
        if (!sign.Exists() || !camera.Exists())
            return true;
        var view = camera.DrawView;
        if (!closing)
        {
            Build(LaidOut(sign.Node), sign, view, textures);
            return true;
        }
        var graphics = sign.Node.GetAllInChildren<Graphic>(includeInactive: true);
        var end = asked.ClosingOn!.Value;
        closer = new(asked, sign, graphics, view, end, Steps(sign.Node.Position, view.Position, end));
        CloseIn(closer, textures);
        return true;
    }

    // Every canvas as the camera first sees it, and only then as it closes in: the glyphs that show together first
    // are painted together, on as few pages as they fit.
    private static void Collect(Asked asked)
    {
        if (!asked.Root.Exists())
            return;
        var signs = asked.Root.GetAllInChildren<WorldCanvasRenderer>(includeInactive: true);
        foreach (var sign in signs)
            Pending.Enqueue((sign, asked, false));
        if (asked.ClosingOn is null)
            return;
        foreach (var sign in signs)
        {
            if (!asked.GoneBefore.Any(sign.Node.IsWithin))
                Pending.Enqueue((sign, asked, true));
        }
    }

    // Laid out first, since a text's size and where it breaks depend on the room it is given; and before that the
    // terms of texts never shown are written, which they are only when first shown.
    private static List<Graphic> LaidOut(Node sign)
    {
        foreach (var term in sign.GetAllInChildren<LocalizedText>(includeInactive: true))
            term.Show();
        Layouts.ForceRebuild(sign);
        return sign.GetAllInChildren<Graphic>(includeInactive: true);
    }

    private static void Build(
        List<Graphic> graphics,
        WorldCanvasRenderer sign,
        in CameraView view,
        List<Texture> textures
    )
    {
        float pixelsPerMetre = sign.PixelsPerMetre(view);
        foreach (var graphic in graphics)
        {
            var mesh = graphic.CurrentMesh(inWorld: true, pixelsPerMetre);
            foreach (ref readonly var batch in mesh.Batches)
            {
                if (batch.State.Texture is { } texture && !textures.Contains(texture))
                    textures.Add(texture);
            }
        }
    }

    private sealed record Asked(Node Root, Camera Camera, Vector3? ClosingOn, IReadOnlyCollection<Node> GoneBefore);
}
