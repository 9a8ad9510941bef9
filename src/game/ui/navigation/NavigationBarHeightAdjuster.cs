using DariVor.Common.Utils;
using DariVor.Features.Shop;

namespace DariVor.UISystem;

/// <summary>Lifts the navigation bar above a banner advert.</summary>
public sealed class NavigationBarHeightAdjuster : UIComponent
{
    private const float bannerHeight = 150f;
    private const float IphoneSafeAreaOffsetHeight = 40f;
    private const float AndroidSafeAreaOffsetHeight = 10f;

    private float defaultAnchoredPositionY;

    /// <summary>Whether the menus have to leave room for a banner, should there be one.</summary>
    public static bool MayShowBannerInMenus => !Palvex.IsPremium && !FeatureManager.Configuration.BannerGamePlayOnly;

    /// <summary>How far the menus reach down into a device's unsafe edge; 0 on a screen without one.</summary>
    public static float SafeAreaDrop => DeviceHelper.HasSafeArea() ? GetSafeAreaOffsetHeight() : 0f;

    public static float GetSafeAreaOffsetHeight() =>
        OperatingSystem.IsIOS() ? IphoneSafeAreaOffsetHeight
        : OperatingSystem.IsAndroid() ? AndroidSafeAreaOffsetHeight
        : 0f;

    public void SetHeight()
    {
        var offset = Palvex.IsBannerAvailable && MayShowBannerInMenus ? bannerHeight : -SafeAreaDrop;
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { Y = defaultAnchoredPositionY + offset };
    }

    public void BannerGamePlayOnly()
    {
        if (FeatureManager.Configuration.BannerGamePlayOnly)
            Palvex.HideBanner();
    }

    protected override void OnCreated() => defaultAnchoredPositionY = RectNode.AnchoredPosition.Y;

    protected override void OnFirstFrame()
    {
        SetHeight();
        var shop = IAPShopManager.Instance;
        Listen(() => ref shop.NoAdsBought, SetHeight);
        Listen(() => ref EventBus.OnMainMenu, BannerGamePlayOnly);
    }
}
