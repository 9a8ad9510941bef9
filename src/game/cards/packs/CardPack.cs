namespace DariVor.Features.Cards;

/// <param name="Id">The shop's product; empty for a rarity pack.</param>
/// <param name="CardRarity">What the rarity screen plays; the classic screen plays the product.</param>
public sealed record CardPack(string Id, int Quantity, CardRarity CardRarity = CardRarity.None)
{
    public const string Small = "smallcardpacks";
    public const string Medium = "mediumcardpacks";
    public const string Large = "largecardpacks";
    public const string EndLevel = "endlevelcardpacks";

    public static readonly CardPack WonCup = new(EndLevel, 5);
}
