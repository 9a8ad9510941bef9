namespace DariVor.Features.Cards;

// TODO(cards): fill the screen.
public sealed class CardScreen : UIScreen;
