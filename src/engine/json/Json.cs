using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace DariVor.Engine;

/// <summary>
/// Records as JSON: every instance field and auto-property under its exact name, private ones included, enums as
/// integers. Left out are members marked <c>[JsonIgnore]</c>, and those that are not plain data: delegates,
/// dictionaries, interfaces, nodes, components and the engine's assets. Unknown names are ignored, and a null is
/// treated as absent. Whatever is malformed or of the wrong type throws <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static string Write(object value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
            JsonRecordWriter.Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A new record or list; members that the text does not name keep their defaults.</summary>
    public static T Read<T>(string json) => (T)JsonRecordReader.Create(Parse(json), typeof(T), "$");

    /// <summary>
    /// Gives each member named in the text its value and leaves the others, also inside nested records. A list is
    /// replaced whole; its new entries take their assets from the old ones at the same positions. If this throws,
    /// nothing has changed.
    /// </summary>
    public static void Overwrite(string json, object target) => Overwrite(Parse(json), target);

    /// <inheritdoc cref="Overwrite(string, object)"/>
    public static void Overwrite(JsonElement json, object target)
    {
        var writes = new List<JsonRecordReader.FieldWrite>();
        JsonRecordReader.Plan(json, target, "$", writes);
        writes.ForEach(write => write.Apply());
    }

    /// <summary>The text as a tree. Comments and trailing commas are allowed.</summary>
    public static JsonElement Parse(string json) => JsonElement.Parse(json, Lenient);
}
