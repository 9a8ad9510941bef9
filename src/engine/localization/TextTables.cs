/*
 * Keeps one table of terms per language, each behind a lazy value. Loading from an assembly merely
 * groups resource names by the language in their path; the first lookup in a language reads and
 * merges its files. Tables can also be handed over ready-made, which replaces that language's
 * whole table.
 */
using System.Reflection;

namespace DariVor.Engine;

/// <summary>The texts of every language, by term. A language's files are parsed when it is first used.</summary>
public sealed class TextTables
{
    private const string ResourceFolder = "texts/";

    private readonly Dictionary<string, Lazy<IReadOnlyDictionary<string, string>>> languages = new(
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>Names in English, such as "German".</summary>
    public IReadOnlyCollection<string> Languages => languages.Keys;

    /// <summary>
    /// Throws for an unknown language, where Find returns null.
    /// </summary>
    public IReadOnlyDictionary<string, string> this[string language] => languages[language].Value;

    /// <summary>
    /// From the embedded files "texts/english/shop.json" or "texts/german.json", each one object of terms and texts.
    /// A language's files are merged.
    /// </summary>
    public static TextTables FromResources(Assembly assembly)
    {
        var tables = new TextTables();
        foreach (var files in ResourcesOf(assembly).GroupBy(LanguageOf))
            tables.languages[files.Key] = new(() => Merge(assembly, files));
        return tables;
    }

    /// <summary>
    /// The sort fixes the order of merging, and so which file wins when two define the same term.
    /// </summary>
    public static IEnumerable<string> ResourcesOf(Assembly assembly) =>
        assembly
            .GetManifestResourceNames()
            .Where(name => name.StartsWith(ResourceFolder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Expects a name from ResourcesOf: "texts/english/shop.json" gives "English", and so does
    /// "texts/english.json".
    /// </summary>
    public static string LanguageOf(string resource)
    {
        var name = resource[ResourceFolder.Length..].Split('/', '\\', '.')[0];
        return char.ToUpperInvariant(name[0]) + name[1..];
    }

    public static IEnumerable<(string Term, string Text)> ReadResource(Assembly assembly, string resource)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource) ?? Stream.Null);
        // The text is read and parsed before the reader closes; only the walk over the finished
        // tree is deferred. A value that is not a string is given as its JSON text, so 5 becomes
        // "5".
        return Json.Parse(reader.ReadToEnd()).EnumerateObject().Select(entry => (entry.Name, entry.Value.ToString()));
    }

    public string? Find(string language, string term) =>
        languages.TryGetValue(language, out var texts) ? texts.Value.GetValueOrDefault(term) : null;

    /// <summary>
    /// Changes this instance and returns it, so that calls can be chained.
    /// </summary>
    public TextTables With(string language, IReadOnlyDictionary<string, string> texts)
    {
        languages[language] = new(texts);
        return this;
    }

    private static Dictionary<string, string> Merge(Assembly assembly, IEnumerable<string> files)
    {
        var texts = new Dictionary<string, string>();
        // A later file overwrites a term from an earlier one.
        foreach (var (term, text) in files.SelectMany(file => ReadResource(assembly, file)))
            texts[term] = text;
        return texts;
    }
}
