using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace DariVor.Engine;

// Components are found by class or by interface. A search always looks at the node that it starts from, and passes
// over switched-off branches unless told otherwise.
public partial class Node
{
    public T? Get<T>()
        where T : class
    {
        if (SealedClass<T>.Is)
        {
            // Only a component of exactly that class can be one, which a comparison of types tells more cheaply.
            foreach (var component in CollectionsMarshal.AsSpan(components))
            {
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            }
            return null;
        }
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that has to be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Adds the matches to a list of the caller's, in tree order.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first node of that name anywhere below, active or not.</summary>
    public Node? Find(string nodeName) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == nodeName);

    /// <summary>The whole tree from here down, active or not, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    private static class SealedClass<T>
    {
        public static readonly bool Is = typeof(T) is { IsSealed: true, IsInterface: false };
    }
}
