using System.Globalization;

namespace DariVor.Features.DevTools;

/// <summary>Turns an action into the handler of an input field. What does not parse does nothing.</summary>
internal static class DebugInput
{
    public static Action<string> Whole(int whenEmpty, Action<int> action) =>
        text =>
        {
            if (text.Length == 0)
                action(whenEmpty);
            else if (int.TryParse(text, CultureInfo.CurrentCulture, out var value))
                action(value);
        };

    public static float? Decimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>By its name or its number.</summary>
    public static T? Member<T>(string text)
        where T : struct, Enum => Enum.TryParse(text, out T value) && Enum.IsDefined(value) ? value : null;
}
