/*
 * Sorts the instance fields of a type, inherited ones included, into data that JSON carries and
 * assets that it cannot. The reader and the writer share the result, so both agree on names and
 * order. It is worked out by reflection once and then kept for each type. Ignored members land in
 * neither group.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace DariVor.Engine;

/// <summary>Which fields of a record JSON carries, and under which names.</summary>
internal sealed class JsonShape
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, JsonShape> Cache = new();

    private JsonShape(Type type)
    {
        foreach (var field in FieldsFromBaseDown(type))
        {
            // The backing field of an auto-property Speed is called <Speed>k__BackingField, which
            // yields Speed.
            var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
            // An ignore attribute sits on the property, not on its backing field, so the property
            // is looked up first.
            var member = (MemberInfo?)field.DeclaringType?.GetProperty(name, Declared) ?? field;
            if (member.IsDefined(typeof(JsonIgnoreAttribute)) || field.IsDefined(typeof(NonSerializedAttribute)))
                continue;
            // A derived field with the name of a base one replaces it here but keeps its place.
            if (IsData(field.FieldType))
                Data[name] = field;
            else
                Assets.Add(field);
        }
    }

    public OrderedDictionary<string, FieldInfo> Data { get; } = [];

    /// <summary>The fields that JSON cannot express.</summary>
    public List<FieldInfo> Assets { get; } = [];

    public static JsonShape Of(Type type) => Cache.GetOrAdd(type, static type => new JsonShape(type));

    public static bool IsScalar(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    /// <summary>The entry type of an array, a list or one of a list's interfaces; otherwise null.</summary>
    public static Type? EntryType(Type type)
    {
        if (type.IsSZArray)
            return type.GetElementType();
        // IReadOnlyList<int> gives int because a List<int> fits it; HashSet<int> gives null. A ref
        // struct cannot be a list's entry, so it is ruled out before the list type is built.
        return
            type.GenericTypeArguments is [{ IsByRefLike: false } entry]
            && type.IsAssignableFrom(typeof(List<>).MakeGenericType(entry))
            ? entry
            : null;
    }

    /// <summary>
    /// Nullables and lists are judged by what they hold. Structs pass before the assembly checks,
    /// so the engine's own structs are data while its classes are not.
    /// </summary>
    private static bool IsData(Type type)
    {
        if (IsScalar(type))
            return true;
        if ((Nullable.GetUnderlyingType(type) ?? EntryType(type)) is { } inner)
            return IsData(inner);
        if (type.IsValueType)
            return true;
        return !type.IsAbstract
            && type.Assembly != typeof(Json).Assembly
            && type.Assembly != typeof(object).Assembly
            && !type.IsAssignableTo(typeof(Delegate))
            && !type.IsAssignableTo(typeof(IEnumerable))
            && !type.IsAssignableTo(typeof(Component))
            && !type.IsAssignableTo(typeof(Node));
    }

    /// <summary>
    /// Reflection hides a base type's private fields from its heirs, so each level is asked in
    /// turn. Sorting by token keeps the order steady.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsFromBaseDown(Type? type) =>
        type is null
            ? []
            : FieldsFromBaseDown(type.BaseType).Concat(type.GetFields(Declared).OrderBy(field => field.MetadataToken));
}
