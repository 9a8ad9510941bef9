/*
 * Makes the damage for the save and the remote records. DamageToKeys and DamageToRecords turn each
 * row of a table into a Damage for the keys or records they are given, be it one or all. A Damage
 * carries either a ToValue, which changes stored values as the save is put back, or a Records text
 * for the remote overlay; the other stays null or an empty object.
 */
using System.Text.RegularExpressions;

namespace DariVor.Playtesting;

public sealed partial class SavesScenario
{
    /// <summary>
    /// Each way must cope with texts and numbers alike. Half of "abcde" is "ab", while a number
    /// becomes NaN. Extreme scales floats by 1e29, so int.MaxValue gives about 2.1e38, which a
    /// float can still hold.
    /// </summary>
    private static readonly (string Name, Func<StoredValue, StoredValue> Spoil)[] SpoiltValues =
    [
        ("rubbish", _ => new(Text: "}{ ;,|_%s \u00ff\n-")),
        ("the wrong type", value => value.Text is null ? new(Text: "7") : new(Int: 7)),
        (
            "half of itself",
            value => value.Text is { } text ? new(Text: text[..(text.Length / 2)]) : new(Float: float.NaN)
        ),
        ("nothing", value => value.Text is null ? Extreme(value, -1) : new(Text: "null")),
        ("the largest number", value => Extreme(value, int.MaxValue)),
        ("the smallest number", value => Extreme(value, int.MinValue)),
    ];

    /// <summary>
    /// A null for a field leaves it out of the record, so each way spoils only the types it is
    /// about.
    /// </summary>
    private static readonly (string Name, Func<Type, string> Write)[] SpoiltRecords =
    [
        ("is no object", _ => "[3]"),
        ("is null", _ => "null"),
        ("has fields of the wrong type", record => EveryField(record, _ => "[[{}]]")),
        ("has null fields", record => EveryField(record, type => type.IsValueType ? null : "null")),
        ("has rubbish for texts", record => EveryField(record, type => type == typeof(string) ? "\"}{ 9\"" : null)),
        ("has the largest numbers", record => EveryField(record, type => NumberOf(type, int.MaxValue, "3e38"))),
        ("has thousands for numbers", record => EveryField(record, type => NumberOf(type, 5000, "5000"))),
    ];

    private static List<Type> RecordClasses() =>
        [
            .. FeatureManager.GetFeatureTypes(new FeatureConfiguration()).Values,
            typeof(GeneralConfig),
            typeof(MiscImprovementsConfig),
            typeof(PublisherSettings),
        ];

    /// <summary>
    /// Values of other keys pass through unchanged.
    /// </summary>
    private static IEnumerable<Damage> DamageToKeys(string name, List<string> keys) =>
        SpoiltValues.Select(way => new Damage($"{name} holds {way.Name}")
        {
            ToValue = (key, value) => keys.Contains(key) ? way.Spoil(value) : value,
        });

    private static IEnumerable<Damage> DamageToRecords(string name, List<Type> records) =>
        SpoiltRecords.Select(way => new Damage($"{name} {way.Name}")
        {
            Records = JsonObject(records.Select(record => (record.Name, (string?)way.Write(record)))),
        });

    // A text keeps its form, so that the numbers inside a saved record or date get to be read.
    private static StoredValue Extreme(StoredValue value, int number) =>
        value switch
        {
            { Text: { } text } => new(Text: Number().Replace(text, $"{number}")),
            { Float: not null } => new(Float: number * 1e29f),
            _ => new(Int: number),
        };

    // A number of the field's own type, or a list of one, so that only its size can be wrong.
    private static string? NumberOf(Type field, int whole, string real)
    {
        // With int.MaxValue an int gives 2147483647 and an int array [2147483647]. Types other
        // than int, float and their arrays give null and are left out.
        var number = field.IsArray ? field.GetElementType() : field;
        var text =
            number == typeof(int) ? $"{whole}"
            : number == typeof(float) ? real
            : null;
        return text is null || !field.IsArray ? text : $"[{text}]";
    }

    /// <summary>
    /// Takes public fields only, since GetFields returns no others; static ones are no part of a
    /// record's data.
    /// </summary>
    private static string EveryField(Type record, Func<Type, string?> value) =>
        JsonObject(record.GetFields().Where(each => !each.IsStatic).Select(each => (each.Name, value(each.FieldType))));

    /// <summary>
    /// Values go in as they are, without quotes or escapes, so a caller must pass finished JSON, or
    /// broken JSON on purpose.
    /// </summary>
    private static string JsonObject(IEnumerable<(string Name, string? Value)> members) =>
        $"{{{string.Join(",", members.Where(each => each.Value is not null).Select(each => $"\"{each.Name}\":{each.Value}"))}}}";

    /// <summary>
    /// Takes sign and decimals as one match, so with 5 for the number "[3,-4.5]" becomes "[5,5]".
    /// </summary>
    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    private sealed record Damage(string Name)
    {
        public Func<string, StoredValue, StoredValue>? ToValue { get; init; }
        public string Records { get; init; } = "{}";
    }
}
