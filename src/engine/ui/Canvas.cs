namespace DariVor.Engine.UI;

/// <summary>
/// Shows the graphics beneath it, parents first and siblings in order. The outermost canvas of the overlay is made to
/// fill the screen. Disabling a canvas hides its subtree and leaves it running.
/// </summary>
public sealed class Canvas : UIComponent
{
    // The nodes above it when the layers were last sorted.
    private readonly List<Node> ancestors = [];

    /// <summary>Higher orders draw later and are hit first. A nested canvas needs <see cref="OverrideSorting"/>.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            Canvases.Changed();
        }
    }

    /// <summary>Sorts a nested canvas by itself, which also frees it from the masks above it.</summary>
    public bool OverrideSorting
    {
        get;
        set
        {
            field = value;
            Canvases.Changed();
        }
    }

    /// <summary>Drawn in the world by the cameras that see its layer, and takes no input.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>The camera that looks at a world-space canvas, when it is not the main one.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The outermost canvas around this one, or this one.</summary>
    public Canvas Root
    {
        get
        {
            var root = this;
            for (var node = Node.Parent; node is not null; node = node.Parent)
                root = UIParts.CanvasOn(node) ?? root;
            return root;
        }
    }

    /// <summary>Breaks ties in the sort order: the canvas created later is on top.</summary>
    internal int Serial { get; private set; }

    internal bool IsLayer
    {
        get
        {
            for (var node = Node.Parent; node is not null; node = node.Parent)
                if (UIParts.CanvasOn(node) is Canvas outer && !(OverrideSorting && outer.Enabled))
                    return false;
            return true;
        }
    }

    /// <summary>Whether a node above it has been moved, or another put in between, since the layers were sorted.</summary>
    internal bool AncestorsMoved()
    {
        var node = Node.Parent;
        foreach (var known in ancestors)
        {
            if (node != known)
                return true;
            node = node.Parent;
        }
        return node is not null;
    }

    internal void NoteAncestors()
    {
        ancestors.Clear();
        for (var node = Node.Parent; node is not null; node = node.Parent)
            ancestors.Add(node);
    }

    protected override void OnCreated()
    {
        Canvases.Changed();
        Serial = Canvases.NextSerial();
        Screen.Overlay ??= Canvases.DrawOverlay;
        if (WorldSpace && Root == this && Node.Get<WorldCanvasRenderer>() is null)
            Node.Add(new WorldCanvasRenderer());
        if (WorldSpace || Root != this)
            return;
        RectNode.AnchorMin = RectNode.AnchorMax = Vector2.Zero;
        RectNode.SizeDelta = Screen.Size;
        RectNode.AnchoredPosition = Screen.Size * RectNode.Pivot;
    }

    protected override void OnEnabled()
    {
        Canvases.Enabled.Add(this);
        Canvases.Changed();
    }

    protected override void OnDisabled()
    {
        Canvases.Enabled.Remove(this);
        Canvases.Changed();
    }

    // A canvas above others makes them part of its tree, switched on or not.
    protected override void OnDestroyed() => Canvases.Changed();
}
