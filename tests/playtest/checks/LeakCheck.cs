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
}
