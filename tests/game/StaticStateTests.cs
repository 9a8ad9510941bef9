/*
 * Guards the rule that a static readonly field in the two scanned assemblies must not hold
 * anything a launch can change. The test takes the statics from ObjectGraph, keeps those IsMutable
 * accepts and names each offender in the failure message.
 */
using System.Reflection;
using DariVor.Platform;

namespace DariVor.Tests;

public class StaticStateTests
{
    private static readonly Type[] Mutable =
    [
        typeof(List<>),
        typeof(HashSet<>),
        typeof(Dictionary<,>),
        typeof(Queue<>),
        typeof(Stack<>),
        typeof(SafeList<>),
        typeof(Rng),
    ];

    [Fact]
    public void Nothing_that_a_launch_changes_is_static_readonly()
    {
        var suspects = ObjectGraph
            .StaticsOf([typeof(Node).Assembly, typeof(Cohorts).Assembly])
            .Where(field => field.IsInitOnly && IsMutable(field) && !field.Name.Contains("Cache"))
            .Select(field => $"{field.DeclaringType}.{ObjectGraph.MemberOf(field).Name}");

        Assert.True(
            !suspects.Any(),
            "A shut-down cannot reset these. Create them on first use, give them a read-only type, or call a cache a Cache:\n"
                + string.Join('\n', suspects)
        );
    }

    /// <summary>
    /// Judges the declared type of the field: a List&lt;int&gt; matches the open List&lt;&gt; in
    /// the table, while the same list declared as IReadOnlyList&lt;int&gt; passes.
    /// </summary>
    private static bool IsMutable(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(EngineObject))
        || Mutable.Contains(
            field.FieldType.IsGenericType ? field.FieldType.GetGenericTypeDefinition() : field.FieldType
        );
}
