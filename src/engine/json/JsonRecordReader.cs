/*
 * Turns parsed JSON into new records and lists, or into pending field writes for an existing
 * record. Planning and creating call each other: a nested record that is already there is planned
 * in place, while scalars, lists and members that are null are created anew. Creating applies its
 * writes at once, but to an object nobody else holds yet, so a fault leaves the caller's target
 * untouched until the caller applies the finished list in order. What does not fit throws with its
 * path, such as $.cars[2].name.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace DariVor.Engine;

internal static class JsonRecordReader
{
    /// <summary>Lists the writes that would overwrite the target, so that a fault is found before any is made.</summary>
    public static void Plan(JsonElement json, object target, string path, List<FieldWrite> writes)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(json, target.GetType(), path);

        var fields = JsonShape.Of(target.GetType()).Data;
        foreach (var member in json.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Null || !fields.TryGetValue(member.Name, out var field))
                continue;
            var memberPath = $"{path}.{member.Name}";
            var value = field.GetValue(target);
            // A null has nothing to fill, and a list is rebuilt whole; the old value goes along so
            // that new entries can borrow its assets.
            if (value is null or IEnumerable || JsonShape.IsScalar(value.GetType()))
                value = WithinAttribute.Limit(field, Create(member.Value, field.FieldType, memberPath, value));
            else
                Plan(member.Value, value, memberPath, writes);

            // Last, because a struct was read as a copy and must be filled before it is put back.
            writes.Add(new FieldWrite(target, field, value));
        }
    }

    public static object Create(JsonElement json, Type type, string path, object? replaced = null)
    {
        // An int? is read as an int, since reflection stores a boxed int in either kind of field.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (JsonShape.IsScalar(type))
            return ReadScalar(json, type) ?? throw Mismatch(json, type, path);
        if (JsonShape.EntryType(type) is { } entryType)
            return CreateList(json, type, entryType, path, replaced as IEnumerable);

        var record = NewRecord(type);
        // JSON cannot carry these fields, so without the copy a rebuilt entry would lose them.
        if (replaced is not null)
            JsonShape.Of(type).Assets.ForEach(asset => asset.SetValue(record, asset.GetValue(replaced)));
        var writes = new List<FieldWrite>();
        Plan(json, record, path, writes);
        writes.ForEach(write => write.Apply());
        return record;
    }

    private static object CreateList(JsonElement json, Type type, Type entryType, string path, IEnumerable? replaced)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Mismatch(json, type, path);

        var old = replaced?.Cast<object>().ToList() ?? [];
        var entries = Array.CreateInstance(entryType, json.GetArrayLength());
        foreach (var (i, entry) in json.EnumerateArray().Index())
        {
            // With two old entries and four new ones, the third and fourth both borrow from the
            // second. A null entry ends in a mismatch, unlike a null member, which is skipped.
            var predecessor = old.ElementAtOrDefault(i) ?? old.LastOrDefault();
            entries.SetValue(Create(entry, entryType, $"{path}[{i}]", predecessor), i);
        }
        return type.IsArray ? entries : Activator.CreateInstance(typeof(List<>).MakeGenericType(entryType), [entries])!;
    }

    /// <summary>
    /// Without a parameterless constructor, public or not, no initializer runs and the fields start
    /// zeroed or null.
    /// </summary>
    private static object NewRecord(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Null means a mismatch, which the caller throws. An enum has the type code of its underlying
    /// integer, so it takes the whole-number case. A number too large for a float comes back
    /// infinite and is refused.
    /// </summary>
    private static object? ReadScalar(JsonElement json, Type type) =>
        (json.ValueKind, Type.GetTypeCode(type)) switch
        {
            (JsonValueKind.String, TypeCode.String) => json.GetString(),
            (JsonValueKind.String, TypeCode.Char) when json.GetString() is [var only] => only,
            (JsonValueKind.True or JsonValueKind.False, TypeCode.Boolean) => json.GetBoolean(),
            (JsonValueKind.Number, TypeCode.Single) when float.IsFinite(json.GetSingle()) => json.GetSingle(),
            (JsonValueKind.Number, TypeCode.Double) when double.IsFinite(json.GetDouble()) => json.GetDouble(),
            (JsonValueKind.Number, TypeCode.Decimal) when json.TryGetDecimal(out var number) => number,
            (JsonValueKind.Number, >= TypeCode.SByte and <= TypeCode.UInt64) => ReadWhole(json, type),
            _ => null,
        };

    /// <summary>
    /// Goes through decimal, which holds every long and ulong exactly. For a byte, 3.0 gives 3,
    /// while 3.5 has a fraction and 300 overflows, so both give null.
    /// </summary>
    private static object? ReadWhole(JsonElement json, Type type)
    {
        if (!json.TryGetDecimal(out var number) || !decimal.IsInteger(number))
            return null;
        try
        {
            var whole = Convert.ChangeType(number, Type.GetTypeCode(type), CultureInfo.InvariantCulture);
            return type.IsEnum ? Enum.ToObject(type, whole) : whole;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static JsonException Mismatch(JsonElement json, Type type, string path) =>
        new($"{path}: this {json.ValueKind} is not a valid {type.Name}.");

    public readonly record struct FieldWrite(object Target, FieldInfo Field, object Value)
    {
        public void Apply() => Field.SetValue(Target, Value);
    }
}
