namespace DariVor.Engine;

/// <summary>
/// The components that get one hook, in order. Those enabled during a run join the next; those that wake during a run
/// still get their turn in it if it has not gone by them, as they would have had they stayed.
/// </summary>
internal sealed class HookList(Hook hook)
{
    private static readonly Comparer<Component> ByRank = Comparer<Component>.Create((a, b) => a.Rank.CompareTo(b.Rank));

    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    // The member whose turn it is, while a run is under way.
    private int turn = -1;

    public Hook Hook => hook;
    public bool IsEmpty => members.Count + newcomers.Count == 0;

    public void Add(Component component)
    {
        component.Listed |= hook;
        newcomers.Add(component);
    }

    public void Rejoin(Component component)
    {
        if (turn < 0 || ByRank.Compare(component, members[turn]) < 0)
        {
            Add(component);
            return;
        }
        component.Listed |= hook;
        var after = turn + 1;
        members.Insert(~members.BinarySearch(after, members.Count - after, component, ByRank), component);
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
            turn = i;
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
        turn = -1;
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <returns>Whether the component stays in the list.</returns>
    private bool Visit(Component component)
    {
        if (!component.IsActiveAndEnabled || (component.Resting & hook) != 0)
            return false;
        if (hook == Hook.FirstFrame)
            component.HadFirstFrame = true;
        if (component.HadFirstFrame)
            component.Raise(hook);
        return hook != Hook.FirstFrame && (component.Resting & hook) == 0;
    }
}
