namespace DariVor.Engine;

/// <summary>A recipe for a tree of nodes, whatever it hands back.</summary>
public interface ITemplate
{
    /// <summary>Builds a new tree that belongs to no scene yet.</summary>
    Node BuildTree();
}

/// <summary>A recipe for a tree of nodes that hands back its root, or a component in it.</summary>
public sealed class Template<T>(Func<T> build) : ITemplate
    where T : EngineObject
{
    /// <summary>Builds a new tree that belongs to no scene yet, and so has raised no hook.</summary>
    public T Build() => build();

    public Node BuildTree() => RootOf(build());

    /// <summary>Builds a tree and brings it to life under a parent, or in the active scene.</summary>
    public T Instantiate(Node? parent = null)
    {
        var made = build();
        RootOf(made).Spawn(parent);
        return made;
    }

    /// <summary>The same at a world pose, which the creation hooks already see.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var made = build();
        var root = RootOf(made);
        root.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        root.Spawn(parent);
        return made;
    }

    private static Node RootOf(EngineObject made) => (made as Node ?? ((Component)made).Node).Root;
}
