using System.Reflection;

namespace DariVor.Engine;

/// <summary>
/// The range of a number read from JSON, or of each number of a list. A record that asks for more or less, such as
/// a field of thousands of racers or an event that ends before it starts, gets the nearest end of the range and a
/// warning: the game runs, and the rest of the record stands.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(float least, float most) : Attribute
{
    public float Least => least;
    public float Most => most;

    /// <summary>The value read for the field, brought into its range where it has one.</summary>
    internal static object Limit(FieldInfo field, object value)
    {
        if (field.GetCustomAttribute<WithinAttribute>() is not { } range)
            return value;
        object limited = value switch
        {
            int whole when range.Clamp(whole) != whole => (int)range.Clamp(whole),
            float real when range.Clamp(real) != real => range.Clamp(real),
            int[] wholes when wholes.Any(whole => range.Clamp(whole) != whole) => wholes
                .Select(whole => (int)range.Clamp(whole))
                .ToArray(),
            float[] reals when reals.Any(real => range.Clamp(real) != real) => reals.Select(range.Clamp).ToArray(),
            _ => value,
        };
        if (!ReferenceEquals(limited, value))
            Log.Warning(
                $"{field.DeclaringType?.Name}.{field.Name} lies outside {range.Least} to {range.Most}, so it was brought within."
            );
        return limited;
    }

    private float Clamp(float number) => Math.Clamp(number, least, most);
}
