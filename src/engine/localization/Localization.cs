using System.Globalization;

namespace DariVor.Engine;

/// <summary>Turns terms into texts of the current language. A term that it lacks is given in English.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    private static TextTables? texts;
    private static string? chosenLanguage;

    public static Action? Changed;

    public static string Language => chosenLanguage ?? DefaultLanguage;

    public static IReadOnlyCollection<string> Languages => texts?.Languages ?? [];

    /// <summary>The terms asked for since launch that have no text at all.</summary>
    public static IReadOnlySet<string> MissingTerms => Missing;

    private static HashSet<string> Missing => field ??= [];

    public static void Use(TextTables tables)
    {
        texts = tables;
        Changed?.Invoke();
    }

    /// <summary>Case is ignored, and a regional variant such as "Portuguese (Brazil)" counts as its language.</summary>
    public static bool HasLanguage(string name) => FindLanguage(name) is not null;

    /// <summary>Changes the language, if there are texts for it.</summary>
    public static bool TrySetLanguage(string name)
    {
        if (FindLanguage(name) is not { } language)
            return false;
        if (language != Language)
        {
            chosenLanguage = language;
            Changed?.Invoke();
        }
        return true;
    }

    public static bool Has(string term) => Find(term) is not null;

    /// <summary>The term's text, or <paramref name="fallback"/> when it has none or a blank one.</summary>
    public static string Get(string term, string fallback = "")
    {
        if (Find(term) is { } text)
            return text;
        if (term.Length > 0)
            Missing.Add(term);
        return fallback;
    }

    /// <summary>The term's text with each "{name}" replaced by its value.</summary>
    public static string Format(string term, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var text = Get(term);
        foreach (var (name, value) in parameters)
            text = text.Replace($"{{{name}}}", Convert.ToString(value, CultureInfo.InvariantCulture));
        return text;
    }

    private static string? Find(string term) => Find(term, Language) ?? Find(term, DefaultLanguage);

    private static string? Find(string term, string language) =>
        texts?.Find(language, term) is { } text && !string.IsNullOrWhiteSpace(text) ? text : null;

    private static string? FindLanguage(string name)
    {
        var plain = name.Split('(')[0].Trim();
        return Languages.FirstOrDefault(language => language.Equals(plain, StringComparison.OrdinalIgnoreCase));
    }
}
