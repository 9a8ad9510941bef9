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

    // TODO(shop): subscribe SetHeight to the shop's NoAdsBought, and unsubscribe when destroyed.
    protected override void OnFirstFrame() => SetHeight();
}
