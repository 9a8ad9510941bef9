namespace DariVor.Features.Shop;

// TODO(shop): fill the screen.
public sealed class IAPShopScreen : UIScreen;
