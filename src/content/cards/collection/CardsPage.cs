using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

public static class CardsPage
{
    // TODO(cards): lay the page out.
    public static CardScreen Build() =>
        Page("CARDS", Tone.Blue, Rays(900), Icon(Icons.Cards, 420))
            .View(new CardScreen { Transition = Transitions.Slide });
}
