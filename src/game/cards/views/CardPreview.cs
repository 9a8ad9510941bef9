namespace DariVor.Features.Cards;

/// <summary>Puts a card's picture into an image.</summary>
public static class CardPreview
{
    public const float Width = 256;
    private const float EpicWidth = 286;

    public static float WidthFor(CardRarity rarity) => rarity == CardRarity.Epic ? EpicWidth : Width;

    /// <summary>A card without a look leaves the picture as it was.</summary>
    public static void ShowCard(this Image image, CardData card) =>
        image.Sprite = CardManager.Instance.GetView(card)?.Preview ?? image.Sprite;

    public static void FitWidth(this Image image, float width)
    {
        image.SetNativeSize();
        image.RectNode.Size *= width / image.RectNode.Size.X;
    }
}
