/*
 * On its first frame the manager reads the device's language, matches it to a SupportedLanguage by
 * name and hands that name to Localization. All the ways to set a language end in
 * SetLanguage(string).
 */
namespace DariVor.Core;

/// <summary>The names are those of the text tables.</summary>
public enum SupportedLanguage
{
    English,
    French,
    Italian,
    German,
    Spanish,
    Portuguese,
    Turkish,
    Indonesian,
    Russian,
    Dutch,
}

/// <summary>Speaks the system's language if the game has it, and English otherwise.</summary>
public sealed class LanguageManager : SingletonMB<LanguageManager>
{
    /// <summary>
    /// The member's name is the lookup key, so renaming a member breaks its link to the text table.
    /// </summary>
    public static string GetLanguageString(SupportedLanguage language) => language.ToString();

    public void SetLanguage(SupportedLanguage language) => SetLanguage(GetLanguageString(language));

    public void SetLanguage(string name)
    {
        // An unknown name is only logged and nothing is thrown.
        var isKnown = Localization.TrySetLanguage(name);
        Log.Info(isKnown ? $"Language changed to '{name}'" : $"Language '{name}' was not found in localization data");
    }

    public void ForceSetLanguageFromApplicationSystemLanguage()
    {
        var system = Host.Device.Language;
        Log.Info($"Force set language to system language {system}");
        SetLanguage(Enum.TryParse(system, out SupportedLanguage language) ? language : SupportedLanguage.English);
    }

    /// <summary>
    /// Replaces any language that was set before the first frame.
    /// </summary>
    protected override void OnFirstFrame() => ForceSetLanguageFromApplicationSystemLanguage();
}
