/*
 * Guards the text tables: within one language a term may not have two different texts, and each
 * language needs a text for every term of the default language, with the same placeholders. Both
 * tests collect the offending entries first, so one failure lists them all.
 */
using System.Text.RegularExpressions;
using DariVor.Content;

namespace DariVor.Tests;

public partial class TextTests
{
    private static TextTables Texts => GameComposition.Texts;

    [Fact]
    public void No_two_files_give_one_term_different_texts()
    {
        var content = typeof(GameComposition).Assembly;
        var clashes = TextTables
            .ResourcesOf(content)
            .SelectMany(file =>
                TextTables.ReadResource(content, file).Select(entry => (File: file, entry.Term, entry.Text))
            )
            .GroupBy(entry => (TextTables.LanguageOf(entry.File), entry.Term))
            .Where(term => term.DistinctBy(entry => entry.Text).Count() > 1)
            .Select(term => string.Join(" against ", term));

        Assert.True(!clashes.Any(), string.Join('\n', clashes));
    }

    [Fact]
    public void Every_language_has_the_English_terms_with_their_placeholders()
    {
        var faults =
            from language in Texts.Languages
            from english in Texts[Localization.DefaultLanguage]
            let text = Texts.Find(language, english.Key)
            where string.IsNullOrWhiteSpace(text) || !PlaceholdersOf(text).SetEquals(PlaceholdersOf(english.Value))
            select $"{language} {english.Key}: '{text}' for '{english.Value}'";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>
    /// Compared as sets, so order and repetition do not matter: "{0} of {1}" agrees with "{1}:
    /// {0}", but not with a text that has only {0}.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}
