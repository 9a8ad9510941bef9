using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace DariVor.Platform;

/// <summary>Where analytics go, and the only place: a size-capped file in the data folder, one JSON object a line.</summary>
public static class AnalyticsLog
{
    // One for each launch, so that what it has learnt is counted from the launch on.
    private static JsonSerializerOptions Format =>
        field ??= new()
        {
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new EventValueWriter(), new JsonStringEnumConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Learnt } },
        };

    /// <summary>The player's choice on the privacy screen.</summary>
    public static readonly PlayerPrefsBool IsAllowed = new("Palvex_AnalyticsAllowed", true);

    public static string FilePath => Path.Combine(Host.DataFolder, "analytics.jsonl");

    private static CappedFile Lines => field ??= new(FilePath);

    /// <summary>
    /// How many kinds of value the log has learnt to write since the launch. Learning a kind takes the serialiser some
    /// milliseconds, the first time an event carries one.
    /// </summary>
    public static int KindsLearnt { get; private set; }

    /// <summary>Appends an event. Values that are null are left out.</summary>
    public static void Record(string name, EventProperties values)
    {
        if (!IsAllowed.Value)
            return;
        EventProperties line = new() { ["time"] = Time.Clock.GetUtcNow(), ["event"] = name };
        foreach (var value in values.Where(value => value.Value is not null))
            line.Add(value);
        Lines.AppendLine(JsonSerializer.Serialize(line, Format));
    }

    private static void Learnt(JsonTypeInfo kind) => KindsLearnt++;

    public static void Erase()
    {
        try
        {
            foreach (var path in new[] { FilePath, Lines.OlderPath }.Where(File.Exists))
                File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The play statistics could not be erased: {e.Message}");
        }
    }
}
