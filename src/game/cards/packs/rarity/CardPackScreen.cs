namespace DariVor.Features.Cards;

// TODO(cards): fill the screen.
public sealed class CardPackScreen : UIScreen
{
    public void OpenCardPack(RarirySettings settings, Action? onCompleteCallBack, ScreenPlacement screenPlacement) { }

    public void OpenCard(CardData cardData, Action? onCompleteCallBack) { }

    public void Skip() { }
}
