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
