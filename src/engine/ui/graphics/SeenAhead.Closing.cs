namespace DariVor.Engine.UI;

// The sizes a sign passes as the camera closes in on a place, readied one a call.
public static partial class SeenAhead
{
    // Glyphs change size in steps of half an octave: nearer by a fifth at most, a closing camera passes every step.
    private const float Nearer = 1.2f;
    private const int MostSteps = 24;

    // The sign being readied as the camera closes in, a size at a time: painted at once, the larger sizes of one long
    // name took a frame's time.
    private static Closer? closer;

    private static void CloseIn(Closer on, List<Texture> textures)
    {
        if (!on.Sign.Exists() || ++on.Step > on.Steps)
        {
            // Left as the camera first sees it.
            if (on.Sign.Exists())
                Build(on.Graphics, on.Sign, on.View, textures);
            closer = null;
            return;
        }
        // Out of the picture too: a renderer fills every canvas in the world for its camera, and a sign just beside
        // the close-up, larger than any in it, would otherwise begin pages of letters as the camera passes.
        var nearer = on.View with
        {
            Position = Vector3.Lerp(on.View.Position, on.End, (float)on.Step / on.Steps),
        };
        Build(on.Graphics, on.Sign, nearer, textures);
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

    private sealed class Closer(
        Asked asked,
        WorldCanvasRenderer sign,
        List<Graphic> graphics,
        CameraView view,
        Vector3 end,
        int steps
    )
    {
        public Asked Asked => asked;
        public WorldCanvasRenderer Sign => sign;
        public List<Graphic> Graphics => graphics;
        public CameraView View => view;
        public Vector3 End => end;
        public int Steps => steps;
        public int Step { get; set; }
    }
}
