namespace DariVor.Engine.UI;

/// <summary>Something that a canvas draws. Its mesh is built when it is first drawn, and again only after a change.</summary>
public abstract class Graphic : UIComponent
{
    private DrawList? mesh;
    private Rect builtFor;
    private bool isDirty = true;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    [Derived]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops the pointer, even where it is transparent.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Shrinks the area that stops the pointer, or with negative insets widens it.</summary>
    public Insets RaycastPadding { get; set; }

    public bool Greyscale { get; set; }

    /// <summary>The node's rectangle; of no size on a node that has none.</summary>
    protected Rect Rect => (Node as RectNode)?.Rect ?? default;

    /// <summary>In the world, how many pixels of the picture a metre spans where its canvas stands; 0 when unknown.</summary>
    private protected float PixelsPerMetre { get; private set; }

    /// <summary>A local rectangle that holds the whole mesh, so that it can be skipped unseen; null if unknown.</summary>
    protected internal virtual Rect? Extent => null;

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void SetDirty() => isDirty = true;

    internal bool Covers(Vector2 point) => Node is RectNode rect && rect.Contains(point, RaycastPadding);

    internal DrawList CurrentMesh(bool inWorld, float pixelsPerMetre = 0)
    {
        mesh ??= new DrawList();
        PixelsPerMetre = pixelsPerMetre;
        BeforeDraw(inWorld);
        if (isDirty || builtFor != Rect)
        {
            (isDirty, builtFor) = (false, Rect);
            mesh.Clear();
            BuildMesh(mesh);
        }
        return mesh;
    }

    /// <summary>
    /// Fills an empty list in the node's local space, <see cref="Color"/> included. Of the list's state, the texture and
    /// additive blending count. Never called in a headless run.
    /// </summary>
    protected abstract void BuildMesh(DrawList mesh);

    /// <summary>Called each time it is about to be drawn: the place for <see cref="SetDirty"/> in what always moves.</summary>
    protected virtual void BeforeDraw(bool inWorld) { }

    /// <summary>Stores a setting that the mesh depends on, and tells whether it changed.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        return isDirty = true;
    }
}
