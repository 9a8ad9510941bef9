namespace DariVor.Content.Cards;

/// <summary>What a character, floatie or glider looks like.</summary>
/// <param name="Build">Makes a new model, facing +Z, that belongs to no scene yet.</param>
/// <param name="Picture">The model on a clear background.</param>
public sealed record Look(string Name, CardRarity Rarity, Func<Node> Build, Sprite Picture)
{
    /// <summary>The colour that the model reads as from afar, if one does.</summary>
    public Color? Colour { get; init; }
}
