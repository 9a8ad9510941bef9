using System.Reflection;
using System.Runtime.CompilerServices;
using DariVor.Content;

namespace DariVor.Playtesting;

public static class LeakCheck
{
    /// <summary>Right after a relaunch: the statics through which objects of the last launch can still be reached.</summary>
    public static IEnumerable<string> FindFaults()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in ObjectGraph.StaticsOf([typeof(Node).Assembly, .. GameComposition.Assemblies]))
        {
            if (
                field is { IsInitOnly: true, FieldType.IsPrimitive: false }
                && field.GetValue(null) is { } value
                && ObjectGraph.Walk(value, seen).FirstOrDefault(part => part is EngineObject { IsDestroyed: true })
                    is { } kept
            )
                yield return $"{field.DeclaringType}.{ObjectGraph.MemberOf(field).Name} keeps {kept} across launches";
        }
    }

    /// <summary>
    /// The owners of the handlers in each callback list that outlives a race: every static one, the event hub's among
    /// them, each one that a manager holds, and each one of the game's data that the statics keep, such as a card's or
    /// a mission's, gathered by the field that holds them. As in <see cref="Census"/>, the labels that follow the
    /// language are left out. A static handler stands for itself. They are held weakly, so as not to keep alive what
    /// they count.
    /// </summary>
    public static Dictionary<string, List<WeakReference>> Listeners()
    {
        var statics = ObjectGraph.StaticsOf([typeof(Node).Assembly, .. GameComposition.Assemblies]).ToList();
        var lists = statics
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType))
            .Select(field => (Name(field), field.GetValue(null)));
        var managers = Scenes.FindAll<Component>(includeInactive: true).Where(part => Census.IsManager(part.GetType()));
        List<object> roots =
        [
            .. statics.Where(field => !field.IsLiteral).Select(field => field.GetValue(null)).OfType<object>(),
        ];
        var data = ObjectGraph
            .Walk(roots, new HashSet<object>(ReferenceEqualityComparer.Instance))
            .Where(part =>
                part is not (EngineObject or Delegate)
                && GameComposition.Assemblies.Contains(part.GetType().Assembly)
                && !IsCompilers(part.GetType())
            );
        var held = managers
            .Concat(data)
            .SelectMany(holder =>
                ObjectGraph
                    .FieldsOf(holder.GetType())
                    .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType))
                    .Select(field => (Name(field), field.GetValue(holder)))
            );
        return lists
            .Concat(held)
            .GroupBy(list => list.Item1, list => list.Item2 is Delegate handlers ? Owners(handlers) : [])
            .ToDictionary(group => group.Key, group => group.SelectMany(owners => owners).ToList());
    }

    /// <summary>
    /// The handlers that were left behind: any whose owner is destroyed, however long it has been there, or one more of
    /// an owner that was already there. An owner that is new and alive is something used for the first time, which the
    /// count of live objects holds to account.
    /// </summary>
    public static IEnumerable<string> LeftBehind(
        Dictionary<string, List<WeakReference>> before,
        Dictionary<string, List<WeakReference>> after
    ) =>
        from list in after
        let earlier = before.GetValueOrDefault(list.Key) ?? []
        from owner in list.Value.Select(owner => owner.Target).OfType<object>().Distinct()
        let then = earlier.Count(other => other.Target == owner)
        let now = list.Value.Count(other => other.Target == owner)
        where owner is EngineObject { IsDestroyed: true } || then > 0 && now > then
        select $"{list.Key}: {earlier.Count} handlers, then {list.Value.Count}; {owner} had {then}, then {now}";

    private static string Name(FieldInfo field) => $"{field.DeclaringType?.Name}.{ObjectGraph.MemberOf(field).Name}";

    private static IEnumerable<WeakReference> Owners(Delegate handlers) =>
        handlers
            .GetInvocationList()
            .Where(handler => handler.Target is not LocalizedText)
            .Select(handler => new WeakReference(OwnerOf(handler.Target) ?? handler.Method));

    /// <summary>
    /// A lambda that captures locals is held by an object that the compiler makes for them, a new one each time the
    /// method that writes it runs. It stands for the object whose method that is, or else for a game object it captured.
    /// </summary>
    private static object? OwnerOf(object? target)
    {
        if (target is null || !IsCompilers(target.GetType()))
            return target;
        var captured = target
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.Name.EndsWith("__this") ? 0 : 1)
            .Select(field => OwnerOf(field.GetValue(target)));
        return captured.OfType<EngineObject>().FirstOrDefault() ?? target;
    }

    private static bool IsCompilers(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));
}
