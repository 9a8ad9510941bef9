namespace DariVor.Engine;

/// <summary>Something that cameras draw while it is active and enabled. Overrides of its hooks must call the base.</summary>
public abstract class Renderer : Component
{
    private int slot = -1;
    private SightEntry? sighting;

    internal static List<Renderer> Active => field ??= [];

    /// <summary>
    /// Multiplies every colour. Its alpha is the thing's own, as a shadow's faint ink, which a fade then multiplies
    /// (<see cref="DrawnTint"/>). Drawn below 1, an opaque mesh turns see-through; only a slide's speed bands keep the
    /// square root of that alpha (<see cref="Shading.Tube"/>).
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>What a <see cref="Fade"/> leaves of it, kept apart from the tint so that a fade never loses its own.</summary>
    public float Opacity { get; private set; } = 1;

    /// <summary>
    /// The tint it is drawn with, its alpha times the opacity: what the cameras and the searches for what stands in a
    /// line of sight go by.
    /// </summary>
    public Color DrawnTint => Opacity < 1 ? Tint.WithAlpha(Tint.A * Opacity) : Tint;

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
    /// Fades every renderer within a model to a share of its own alpha, to be seen as one see-through layer: a shadow
    /// at 0.32 faded to half is drawn at 0.16, and at 0.32 again once the fade is back at 1. They are gathered in
    /// <paramref name="found"/>, a list kept for the purpose so that fading every frame makes no garbage. Parts hidden
    /// for now are faded too: a thing held on a joint is shown by its pose later in the frame, and would otherwise be
    /// drawn solid on a see-through body.
    /// </summary>
    public static void Fade(Node model, float opacity, List<Renderer> found)
    {
        found.Clear();
        model.CollectInChildren(found, includeInactive: true);
        foreach (var renderer in found)
        {
            renderer.Opacity = opacity;
            renderer.Model = model;
        }
    }

    /// <summary>
    /// Gathers the active meshes whose bounds, grown by a margin, a line crosses: what stands in a line of sight. A
    /// mesh whose node lies further than <paramref name="widest"/> from the line, seen from above, is passed over
    /// unmeasured, so that meshes that are not needed yet are not made for the purpose: things stand upright, and may
    /// reach far down or up from their node, but not far sideways. They come in the order of the active renderers, as a
    /// look at every one would find them, but only those near the line are weighed. A look that wants only some of them
    /// names which, and finds no others: what moves between steps is then drawn where it is, the dearest part of a look,
    /// only if it is wanted.
    /// </summary>
    public static void Crossing(
        Vector3 from,
        Vector3 to,
        float margin,
        float widest,
        List<MeshRenderer> found,
        Func<MeshRenderer, bool>? wanted = null
    ) => Sight.Crossing(new LineOfSight(from, to, margin, widest), found, wanted);

    /// <summary>Its place among the active renderers, by which searches order what they find.</summary>
    internal int Slot => slot;

    private static SightIndex Sight => field ??= new();

    /// <summary>What a search keeps of it no longer holds.</summary>
    private protected void Resight() => sighting?.MarkStale();

    /// <summary>Too far from the main camera to be worth preparing for.</summary>
    private protected bool IsOutOfSight =>
        float.IsFinite(MaxDistance)
        && Camera.Main is { } camera
        && Vector3.DistanceSquared(camera.Node.Position, Node.Position) > MaxDistance * MaxDistance;

    protected override void OnEnabled()
    {
        slot = Active.Count;
        Active.Add(this);
        // A renderer kept over a relaunch is listed anew in that launch's index.
        if (this is MeshRenderer mesh)
            Sight.Add(sighting is { } kept && kept.Index == Sight ? kept : sighting = new(mesh, Sight));
    }

    protected override void OnDisabled()
    {
        if (sighting is { IsListed: true })
            sighting.Index.Remove(sighting);
        if (slot < 0 || slot >= Active.Count || Active[slot] != this)
            return;
        var last = Active[^1];
        Active[slot] = last;
        last.slot = slot;
        Active.RemoveAt(Active.Count - 1);
        slot = -1;
    }
}
