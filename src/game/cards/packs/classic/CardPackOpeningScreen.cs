namespace DariVor.Features.Cards;

// TODO(cards): fill the screen.
public sealed class CardPackOpeningScreen : UIScreen
{
    public void StartCardPackSequence(CardPack cardPack, ScreenPlacement screenPlacement, Action? callback) { }
}
