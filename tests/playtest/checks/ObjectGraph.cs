/*
 * Walks the objects reachable from a root, breadth first, by asking ReferencesOf what each one
 * holds. ReferencesOf takes the entries of collections, the targets of delegates and, for our own
 * types, the values of the fields that FieldsOf lists. MayRefer prunes fields that cannot lead to
 * an object. The field cache is a plain dictionary shared by all callers, so calls must not
 * overlap on several threads.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace DariVor.Playtesting;

/// <summary>What an object refers to, seen through the fields of our own types and through collections.</summary>
public static class ObjectGraph
{
    /// <summary>
    /// Reflection never returns a base class's private fields for a derived type, so FieldsOf
    /// climbs the base types itself and takes only declared fields at each step.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];

    public static bool IsOurs(Type type) => type.Assembly.FullName?.StartsWith("DariVor.") ?? false;

    public static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldCache.TryGetValue(type, out var fields))
            return fields;
        // The climb stops at the first type that is not ours, so state kept in a framework base
        // class is not seen.
        return FieldCache[type] =
            IsOurs(type) && type.BaseType is { } inherited
                ? [.. type.GetFields(Declared | BindingFlags.Instance).Where(MayRefer), .. FieldsOf(inherited)]
                : [];
    }

    public static IEnumerable<FieldInfo> StaticsOf(IEnumerable<Assembly> assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));

    /// <summary>The property that a field stands behind, or else the field.</summary>
    public static MemberInfo MemberOf(FieldInfo field) =>
        field.Name.StartsWith('<')
        && field.DeclaringType?.GetProperty(
            field.Name[1..field.Name.IndexOf('>')],
            Declared | BindingFlags.Instance | BindingFlags.Static
        )
            is { } property
            ? property
            : field;

    /// <summary>
    /// The order of the cases matters: one of our classes that is also enumerable is read by its
    /// fields, not enumerated, unless it is a dictionary or a tuple. Nulls are dropped at the end.
    /// </summary>
    public static IEnumerable<object> ReferencesOf(object holder) =>
        (
            holder switch
            {
                Array array when !MayRefer(array.GetType().GetElementType()) => [],
                Delegate callback => callback.GetInvocationList().Select(each => each.Target),
                IDictionary table => table.Keys.Cast<object?>().Concat(table.Values.Cast<object?>()),
                ITuple tuple => Enumerable.Range(0, tuple.Length).Select(i => tuple[i]),
                _ when IsOurs(holder.GetType()) && holder is not Array => FieldsOf(holder.GetType())
                    .Select(field => field.GetValue(holder)),
                // An iterator is left alone: enumerating it would run the game's code.
                IEnumerable entries and not (string or IEnumerator) => entries.Cast<object?>(),
                _ => [],
            }
        ).OfType<object>();

    /// <summary>Everything that can be reached from the root and is not among those already seen.</summary>
    public static IEnumerable<object> Walk(object root, HashSet<object> seen)
    {
        var waiting = new Queue<object>([root]);
        while (waiting.TryDequeue(out var next))
        {
            // An object may be queued several times before its turn; this check keeps it from
            // being returned twice and ends cycles.
            if (!seen.Add(next))
                continue;
            yield return next;
            foreach (var reference in ReferencesOf(next))
                waiting.Enqueue(reference);
        }
    }

    private static bool MayRefer(FieldInfo field) => MayRefer(field.FieldType);

    /// <summary>
    /// A struct counts only if some field inside it, at any depth, may refer: DateTime holds just a
    /// number and is skipped, while a struct with a string is kept. Primitives must be ruled out
    /// first, since their own field has their own type and the recursion would not end.
    /// </summary>
    private static bool MayRefer(Type? type) =>
        type is { IsPrimitive: false, IsEnum: false, IsPointer: false }
        && (
            !type.IsValueType
            || type.GetFields(Declared | BindingFlags.Instance).Any(field => MayRefer(field.FieldType))
        );
}
