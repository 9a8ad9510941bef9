namespace DariVor.Content.Cards;

/// <summary>Flat pictures of the packs, in the colours of their 3D skins.</summary>
public static class PackPictures
{
    /// <summary>By the value of the rarity.</summary>
    public static readonly IReadOnlyList<Tone> RarityTones = [Tone.Teal, Tone.Blue, Tone.Orange, Tone.Violet];

    /// <summary>By <see cref="CardPack3dVisuel.ProductToSkinID"/>.</summary>
    public static readonly IReadOnlyList<Tone> ClassicTones = [Tone.Green, Tone.Blue, Tone.Violet, Tone.Pink];

    public static readonly IReadOnlyList<Sprite> ByRarity = [.. RarityTones.Select(Icons.Pack)];
    private static readonly IReadOnlyList<Sprite> Classic = [.. ClassicTones.Select(Icons.Pack)];

    public static Sprite Of(CardRarity rarity) => ByRarity[(int)rarity];

    public static Sprite Of(string productId) => Classic[CardPack3dVisuel.ProductToSkinID(productId)];
}
