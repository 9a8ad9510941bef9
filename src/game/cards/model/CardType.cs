/*
 * Lists the kinds of card, whose lower-case names begin the card ids.
 */
namespace DariVor.Features.Cards;

public enum CardType : byte
{
    Character,
    Floatie,
    Glider,
    Currency,
}
