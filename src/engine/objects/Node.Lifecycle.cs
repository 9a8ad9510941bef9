namespace DariVor.Engine;

public partial class Node
{
    private static Stack<List<Component>> SpareLists => field ??= [];

    /// <summary>Its own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it and every node above it are switched on, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Switches it on or off; the hooks that follow run before this returns.</summary>
    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        RefreshActive([this]);
    }

    /// <summary>Settles the state of whole trees first and raises their hooks after, so that each sees all the others.</summary>
    internal static void RefreshActive(ReadOnlySpan<Node> roots)
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.CollectChanges(changed);
        changed.StableSort(static (a, b) => HookOrder.Of(a.GetType()).CompareTo(HookOrder.Of(b.GetType())));
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        SpareLists.Push(changed);
    }

    internal override void Doom()
    {
        IsDoomed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Doom();
        for (var i = 0; i < children.Count; i++)
            children[i].Doom();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Doom();
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.TearDown();
        Siblings?.Remove(this);
        Unlist();
        (Parent, ownScene) = (null, null);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void CollectChanges(List<Component> changed)
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? ownScene is { IsLoaded: true });
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in children)
            child.CollectChanges(changed);
    }
}
