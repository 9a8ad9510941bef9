using DariVor.Features.Shop;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Shop;

public static class ShopPage
{
    // TODO(shop): lay the page out.
    public static IAPShopScreen Build() =>
        Page("SHOP", Tone.Violet, Cards.CardDealsPanel.Build(out var deals).Top())
            .View(new IAPShopScreen { Transition = Transitions.Slide, CardDealsView = deals });
}
