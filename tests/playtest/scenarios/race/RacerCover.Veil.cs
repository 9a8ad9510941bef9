namespace DariVor.Playtesting;

// A veil over the view: what the scenery's fading is taking away, still dense, over much of the picture.
public sealed partial class RacerCover
{
    private const int GridColumns = 6;
    private const int GridRows = 10;

    private Dictionary<Renderer, float> tints = [];
    private Dictionary<Renderer, float> lastTints = [];

    /// <summary>
    /// A thing that the scenery's fading is taking away in the frame last looked at, fainter than the frame before it,
    /// still denser than what stands in front of the racer is left, and yet spread over more than a third of the
    /// picture, as sight lines through a grid over the picture find it nearer than the racer: a veil over the scene, as
    /// a prop's cap the camera has flown into is while it eases away. More than a third of the grid's points, for the
    /// grid is coarse, and what the scenery finds to take just under a third of the view eases out on purpose.
    /// Left out: what comes back to solid once it is out of the way; what was not drawn faded the frame before, whose
    /// way is not known yet; what fades by a rule of its own, as a gem being collected; and a slide with all on it,
    /// which eases out on purpose when the camera passes it in the air, for it may be the one the racer comes down on,
    /// whose way must show. Null when there is none. Called once a frame, after <see cref="Look"/>.
    /// </summary>
    public string? Veil()
    {
        (tints, lastTints) = (lastTints, tints);
        tints.Clear();
        foreach (var item in queue.Items)
            if (item.Faded)
                tints[item.Renderer] = item.Renderer.DrawnTint.A;
        var (camera, racer) = (CameraController.Instance.MainCamera, Autopilot.Racer);
        var view = camera.DrawView;
        var depth = Vector3.Distance(view.Position, racer.Middle);
        var tanY = MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);
        var tanX = tanY * camera.Aspect;
        var items = queue.Items;
        for (var i = queue.OpaqueCount; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (
                item.Mesh is not { } mesh
                || !IsFadingAway(item)
                || item.Renderer.Node.IsWithin(racer.Node)
                || !Matrix4x4.Invert(item.ToOffset, out var toLocal)
            )
                continue;
            var from = Vector3.Transform(Vector3.Zero, toLocal);
            var hits = 0;
            for (var row = 0; row < GridRows; row++)
            {
                for (var column = 0; column < GridColumns; column++)
                {
                    var (x, y) = ((column + 0.5f) / GridColumns * 2 - 1, (row + 0.5f) / GridRows * 2 - 1);
                    var look = (view.Forward + view.Right * (x * tanX) + view.Up * (y * tanY)).Normalized * depth;
                    if (Crosses(item.Renderer, mesh, from, Vector3.Transform(look, toLocal), 1))
                        hits++;
                }
            }
            if (hits * 3 > GridRows * GridColumns)
                return $"{item.Renderer.Node.Path}, left at {item.Renderer.DrawnTint.A:0.00} over {hits} of {GridRows * GridColumns} points";
        }
        return null;
    }

    private bool IsFadingAway(in RenderItem item) =>
        item.Faded
        && item.Renderer.DrawnTint.A > scenery.Fade.Opacity
        && lastTints.TryGetValue(item.Renderer, out var last)
        && item.Renderer.DrawnTint.A < last
        && scenery.FadeOf(item.Renderer).Why != SeeThroughScenery.Reason.None
        && item.Renderer.Model?.Get<TubeMeshGenerator>() is null;
}
