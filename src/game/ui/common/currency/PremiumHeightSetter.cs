using DariVor.Features.Shop;

namespace DariVor.Common.Views;

/// <summary>Keeps the bottom of a menu's content clear of the navigation bar and of a banner advert.</summary>
public sealed class PremiumHeightSetter : UIComponent
{
    public const float HeightWithoutPremium = 430f;
    public const float HeightWithPremium = 280f;

    public void SetHeight() =>
        RectNode.OffsetMin = RectNode.OffsetMin with
        {
            Y = NavigationBarHeightAdjuster.MayShowBannerInMenus
                ? HeightWithoutPremium
                : HeightWithPremium - NavigationBarHeightAdjuster.SafeAreaDrop,
        };

    protected override void OnFirstFrame()
    {
        SetHeight();
        var shop = IAPShopManager.Instance;
        Listen(() => ref shop.NoAdsBought, SetHeight);
    }
}
