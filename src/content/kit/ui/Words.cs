namespace DariVor.Content.Kit;

/// <summary>What a label says. A string converts to a term of the text tables; <see cref="Raw"/> is shown as it is.</summary>
public readonly record struct Words(string Text, bool IsTerm)
{
    public static implicit operator Words(string term) => new(term, IsTerm: true);

    public static Words Raw(string text) => new(text, IsTerm: false);
}
