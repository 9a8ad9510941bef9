/*
 * Writes a value by its runtime type, calling itself for list entries and record fields, which the
 * shape supplies in order. The order of the cases matters: strings are also enumerable, and text,
 * flags and floating-point numbers also count as scalars, so they must be caught before the
 * broader cases.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace DariVor.Engine;

internal static class JsonRecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            // JSON has no such numbers and the writer would throw on them; a member written as
            // null is skipped on reading.
            case null or float.NaN or float.PositiveInfinity or float.NegativeInfinity:
            case double number when !double.IsFinite(number):
                writer.WriteNullValue();
                break;
            case string or char:
                writer.WriteStringValue(value.ToString());
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            // Integers, decimals and enums are left here; decimal keeps even the largest ulong
            // exact.
            case IConvertible whole when JsonShape.IsScalar(value.GetType()):
                writer.WriteNumberValue(whole.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case IEnumerable entries:
                writer.WriteStartArray();
                foreach (var entry in entries)
                    Write(writer, entry);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStartObject();
                foreach (var (name, field) in JsonShape.Of(value.GetType()).Data)
                {
                    writer.WritePropertyName(name);
                    Write(writer, field.GetValue(value));
                }
                writer.WriteEndObject();
                break;
        }
    }
}
