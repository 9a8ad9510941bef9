using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DariVor.Platform;

/// <summary>
/// Writes the values of an event by what they are: text, truth, number, name of a choice, moment, set of named values or
/// list. Left to itself, the serialiser learns each kind of value the first time an event carries one, together with
/// every interface the kind has, which takes some milliseconds in the frame of that event: the first events of a race
/// come in the frames of its start. Anything else is left to the serialiser.
/// </summary>
public sealed class EventValueWriter : JsonConverter<object>
{
    public override object Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new NotSupportedException("Analytics are only ever written.");

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool truth:
                writer.WriteBooleanValue(truth);
                break;
            case int or long or short or sbyte or byte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case ulong whole:
                writer.WriteNumberValue(whole);
                break;
            case float single:
                WriteReal(writer, single);
                break;
            case double real:
                WriteReal(writer, real);
                break;
            case decimal exact:
                writer.WriteNumberValue(exact);
                break;
            case Enum choice when Enum.IsDefined(choice.GetType(), choice):
                writer.WriteStringValue(choice.ToString());
                break;
            case DateTimeOffset moment:
                writer.WriteStringValue(moment);
                break;
            case IDictionary<string, object?> named:
                WriteNamed(writer, named, options);
                break;
            // Bytes are written as text, and other collections by their own rules: those are the serialiser's.
            case IList list when value is not byte[]:
                writer.WriteStartArray();
                foreach (var item in list)
                    WriteOrNull(writer, item, options);
                writer.WriteEndArray();
                break;
            // Asked of the serialiser, a bare object would come straight back here.
            case var bare when bare.GetType() == typeof(object):
                writer.WriteStartObject();
                writer.WriteEndObject();
                break;
            default:
                JsonSerializer.Serialize(writer, value, value.GetType(), options);
                break;
        }
    }

    private void WriteNamed(
        Utf8JsonWriter writer,
        IEnumerable<KeyValuePair<string, object?>> named,
        JsonSerializerOptions options
    )
    {
        writer.WriteStartObject();
        foreach (var (name, value) in named)
        {
            writer.WritePropertyName(name);
            WriteOrNull(writer, value, options);
        }
        writer.WriteEndObject();
    }

    private void WriteOrNull(Utf8JsonWriter writer, object? value, JsonSerializerOptions options)
    {
        if (value is null)
            writer.WriteNullValue();
        else
            Write(writer, value, options);
    }

    // Named, as the serialiser is told to write them, since JSON has no number for them.
    private static void WriteReal(Utf8JsonWriter writer, double real)
    {
        if (double.IsFinite(real))
            writer.WriteNumberValue(real);
        else
            writer.WriteStringValue(real.ToString(CultureInfo.InvariantCulture));
    }

    private static void WriteReal(Utf8JsonWriter writer, float single)
    {
        if (float.IsFinite(single))
            writer.WriteNumberValue(single);
        else
            writer.WriteStringValue(single.ToString(CultureInfo.InvariantCulture));
    }
}
