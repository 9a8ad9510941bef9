using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>
/// An object of the scene tree: a pose, children and components. A new node belongs to no scene and raises no hook,
/// so a tree can be wired in peace before it is spawned or put under a live parent.
/// </summary>
public partial class Node(string name = "Node") : EngineObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Set on the roots of a scene only.</summary>
    private Scene? ownScene;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31: its bit in the masks of cameras and collision queries.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Displaced?.Invoke();
        }
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.ownScene;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    // For the engine's hottest walks, which read a span without a call for each item. Not to be held across a change.
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Its place among its siblings; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node>? Siblings => Parent?.children ?? ownScene?.RootList;

    /// <summary>Adds a component; on a live node its creation hooks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves it under another node, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");
        MoveTo(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>Makes it a root of the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => MoveTo(null, Scenes.Persistent, keepWorldPose: true);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether it is the given node or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }

    public override string ToString() => Path;

    /// <summary>For subclasses whose pose depends on the parent; called before any hook of the move.</summary>
    protected virtual void OnParentChanged(bool keptWorldPose) { }

    internal void MoveTo(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Unlist();
        (Parent, ownScene) = (parent, scene);
        Siblings?.Add(this);
        if (keepWorldPose)
            AdoptWorldPose(position, rotation, scale);
        Teleport();
        InvalidatePose();
        OnParentChanged(keepWorldPose);
        RefreshActive([this]);
    }

    internal void Remove(Component component) => components.Remove(component);
}
