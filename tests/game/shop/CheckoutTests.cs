/*
 * Opens the purchase dialog for three products and checks its wording and layout. The purchase is
 * started through the shop manager, given a second of game time, and then measured by the screen
 * rectangles of the dialog's parts before it is cancelled.
 */
using DariVor.Features.Shop;

namespace DariVor.Tests.Shop;

public sealed class CheckoutTests
{
    [Theory]
    [InlineData("mediumgems", "GEMS", "550")]
    [InlineData("largeskipits", "SKIP TOKENS", "100")]
    [InlineData("noadshybrid", "NO ADS", null)]
    public void The_checkout_names_what_is_bought_and_keeps_its_close_button_on_its_window(
        string id,
        string goods,
        string? amount
    )
    {
        using var game = Launch.Booted();
        IAPShopManager.Instance.Buy(id, _ => { });
        game.Seconds(1);
        var dialog = PurchaseDialog.Instance;
        Assert.True(dialog.IsOpen);
        // A null amount in the data means that the amount's text must be hidden, not merely empty.
        Assert.Equal(goods, dialog.GoodsText.Text);
        // A heading is a plural title: after a number it reads wrong in some languages, so the amount stands alone.
        Assert.Equal(amount, dialog.AmountText.Node.ActiveInHierarchy ? dialog.AmountText.Text : null);
        if (amount is not null)
        {
            var (under, over) = (dialog.AmountText.RectNode.ScreenRect, dialog.GoodsText.RectNode.ScreenRect);
            // Screen Y grows upwards, so the top of the amount may reach no higher than the bottom
            // of the name, give or take half a pixel.
            Assert.True(under.YMax <= over.Y + 0.5f, $"The amount at {under} is not under the name at {over}.");
        }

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
        // Finding the ribbon with Single also fails the test when no part, or more than one, rises
        // above the window.
        Assert.False(close.Overlaps(ribbon), $"The close button at {close} lies on the title's ribbon at {ribbon}.");
        game.Tap("STORE_CANCEL");
    }
}
