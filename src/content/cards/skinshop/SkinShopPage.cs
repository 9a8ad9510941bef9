using DariVor.Features.SkinShop;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

public static class SkinShopPage
{
    // TODO(cards): lay the page out.
    public static SkinShopScreen Build() =>
        Page("SKINS", Tone.Blue, Rays(900), Icon(Icons.Shirt, 420))
            .View(new SkinShopScreen { Transition = Transitions.Slide });
}
