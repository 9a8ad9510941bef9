namespace DariVor.Engine;

/// <summary>
/// Which classes get each hook before which: lower numbers first, 0 by default, and among equals the older component.
/// Set it before the components are created.
/// </summary>
public static class HookOrder
{
    private static Dictionary<Type, int> Given => field ??= [];
    private static Dictionary<Type, int> Inherited => field ??= [];

    /// <summary>Orders a class and those of its subclasses that have no order of their own.</summary>
    public static void Set<T>(int order)
        where T : Component
    {
        Given[typeof(T)] = order;
        Inherited.Clear();
    }

    internal static int Of(Type type)
    {
        if (Inherited.TryGetValue(type, out var order))
            return order;
        if (!Given.TryGetValue(type, out order) && type.BaseType is { } parent)
            order = Of(parent);
        return Inherited[type] = order;
    }
}
