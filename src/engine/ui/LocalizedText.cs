namespace DariVor.Engine.UI;

/// <summary>Keeps the label on its node showing a term in the current language.</summary>
public sealed class LocalizedText : Component
{
    public required string Term
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Show();
        }
    }

    public bool UpperCase { get; init; }

    protected override void OnCreated()
    {
        Show();
        Listen(() => ref Localization.Changed, Show);
    }

    internal void Show()
    {
        string text = Localization.Get(Term, Term);
        Node.Require<Label>().Text = UpperCase ? ToUpper(text) : text;
    }

    // Turkish keeps the dot on a capital i, and has a dotless pair besides.
    private static string ToUpper(string text) =>
        (Localization.Language == "Turkish" ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();
}
