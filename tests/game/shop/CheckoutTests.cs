using DariVor.Features.Shop;

namespace DariVor.Tests.Shop;

public sealed class CheckoutTests
{
    [Theory]
    [InlineData("mediumgems", "550 GEMS")]
    [InlineData("largeskipits", "100 SKIP TOKENS")]
    [InlineData("noadshybrid", "NO ADS")]
    public void The_checkout_names_what_is_bought_and_keeps_its_close_button_on_its_window(string id, string goods)
    {
        using var game = Launch.Booted();
        IAPShopManager.Instance.Buy(id, _ => { });
        game.Seconds(1);
        var dialog = PurchaseDialog.Instance;
        Assert.True(dialog.IsOpen);
        Assert.Equal(goods, dialog.GoodsText.Text);

        var window = dialog.Window.ScreenRect;
        var close = dialog.CloseButton.RectNode.ScreenRect;
        // The title's ribbon is what else stands above the window's top edge.
        var ribbon = dialog
            .Window.Children.OfType<RectNode>()
            .Where(part => part != dialog.CloseButton.RectNode)
            .Select(part => part.ScreenRect)
            .Single(part => part.YMax > window.YMax);
        Assert.True(
            close.X >= window.X && close.XMax <= window.XMax && close.Y >= window.Y && close.YMax <= window.YMax,
            $"The close button at {close} leaves its window at {window}."
        );
        Assert.False(close.Overlaps(ribbon), $"The close button at {close} lies on the title's ribbon at {ribbon}.");
        game.Tap("STORE_CANCEL");
    }
}
