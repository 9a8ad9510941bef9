using System.Globalization;

namespace DariVor.Core;

/// <summary>Vectors as text in the store: "(1.50, -2.00)", whatever the device's language.</summary>
internal static class StoredVector
{
    public static void Write(string key, params float[] components) =>
        Store.Set(
            key,
            $"({string.Join(", ", components.Select(c => c.ToString("F2", CultureInfo.InvariantCulture)))})"
        );

    /// <returns>The components, or none when the key is absent or unreadable.</returns>
    public static float[] Read(string key)
    {
        if (Store.GetString(key) is not [_, .. var inner, _])
            return [];
        var parts = inner.Split(',');
        var components = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out components[i]))
                return [];
        }
        return components;
    }
}
