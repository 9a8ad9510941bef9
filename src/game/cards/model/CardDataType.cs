/*
 * Sorts card types into items and currency, and throws on a type it does not list rather than
 * guess its side.
 */
namespace DariVor.Features.Cards;

public enum CardDataType
{
    Item,
    Currency,
}

public static class CardDataTypeExtensions
{
    public static CardDataType ToCardDataType(this CardType cardType) =>
        cardType switch
        {
            CardType.Character or CardType.Floatie or CardType.Glider => CardDataType.Item,
            CardType.Currency => CardDataType.Currency,
            _ => throw new ArgumentOutOfRangeException(nameof(cardType)),
        };
}
