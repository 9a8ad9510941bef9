namespace DariVor.Engine;

/// <summary>A named set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while it is being built: what is added then wakes together with the rest.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a node a root of this scene.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        node.MoveTo(null, this, keepWorldPose: node.Parent is not null);
        return node;
    }

    /// <summary>Adds a component on a root node of its own, as a manager has.</summary>
    public T AddManager<T>(T component)
        where T : Component
    {
        Add(new Node(component.GetType().Name).With(component));
        return component;
    }

    public override string ToString() => Name;
}
