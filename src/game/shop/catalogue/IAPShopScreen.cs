using DariVor.Features.SkinShop;

namespace DariVor.Features.Shop;

// TODO(shop): fill the screen.
public sealed class IAPShopScreen : UIScreen
{
    public required CardDealsView CardDealsView { get; init; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CardDealsView.Node.SetActive(CardDealsView.IsOffered);
        CardDealsView.MustDisableView += () => CardDealsView.Node.SetActive(false);
        CardDealsView.MayEnableView += () => CardDealsView.Node.SetActive(true);
    }
}
