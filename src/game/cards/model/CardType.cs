namespace DariVor.Features.Cards;

public enum CardType
{
    Character,
    Floatie,
    Glider,
    Currency,
}
