namespace DariVor.Engine;

/// <summary>The components that get one hook, in order. Those enabled during a run join the next.</summary>
internal sealed class HookList(Hook hook)
{
    private static readonly Comparer<Component> ByRank = Comparer<Component>.Create((a, b) => a.Rank.CompareTo(b.Rank));

    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public Hook Hook => hook;
    public bool IsEmpty => members.Count + newcomers.Count == 0;

    public void Add(Component component)
    {
        component.Listed |= hook;
        newcomers.Add(component);
    }

    public void Run()
    {
        foreach (var newcomer in newcomers)
            members.Insert(~members.BinarySearch(newcomer, ByRank), newcomer);
        newcomers.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (Visit(component))
            {
                // Storing into a list of references checks the type, which most passes, losing nobody, need not pay.
                if (kept != i)
                    members[kept] = component;
                kept++;
            }
            else
                component.Listed &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <returns>Whether the component stays in the list.</returns>
    private bool Visit(Component component)
    {
        if (!component.IsActiveAndEnabled)
            return false;
        if (hook == Hook.FirstFrame)
            component.HadFirstFrame = true;
        if (component.HadFirstFrame)
            component.Raise(hook);
        return hook != Hook.FirstFrame;
    }
}
