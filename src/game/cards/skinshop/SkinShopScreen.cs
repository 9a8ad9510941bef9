namespace DariVor.Features.SkinShop;

// TODO(cards): fill the screen.
public sealed class SkinShopScreen : UIScreen;
