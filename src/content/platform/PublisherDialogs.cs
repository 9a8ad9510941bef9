/*
 * Builds the privacy, rating and purchase dialogs. Each method lays out a popup, collects its live
 * parts through out variables, wraps the sheet with Overlay and attaches the component that works
 * those parts. The sheets start inactive, so a dialog is in the scene from the start but shows
 * nothing until its sheet is activated.
 */
using DariVor.Content.Core;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Platform;

public static class PublisherDialogs
{
    private const int StarCount = 5;

    // It opens from the settings, which are taller: through a dimmer their title and close button stood out above it,
    // a stack of two windows. On a sheet of its own it reads as the page it is.
    public static RectNode Privacy()
    {
        var sheet = Popup(
            "PRIVACY_TITLE",
            Tone.Blue,
            out var frame,
            Icon(Icons.Shield, 200),
            SmallPrint("PRIVACY_TEXT", 38).Wrapped(760),
            Switch(Icons.Podium, "PRIVACY_STATISTICS", out var statistics),
            Button("PRIVACY_ERASE", Tone.Pink, out var erase, width: 600, height: 128)
        );
        return Overlay(sheet)
            .With(
                new PrivacyScreen
                {
                    Sheet = sheet,
                    Window = frame.Window,
                    CloseButton = frame.Close,
                    StatisticsSwitch = statistics,
                    EraseButton = erase,
                }
            );
    }

    public static RectNode Rating()
    {
        // The list must be made here, once. Star builds new nodes on each call, and the sequence
        // is read twice, for the row and for the prompt; left lazy, it would give the prompt other
        // stars than those on screen. Numbers run from 1 to 5, so Star 1 is at index 0.
        var stars = Enumerable.Range(1, StarCount).Select(Star).ToList();
        var sheet = Popup(
            "RATING_TITLE",
            out var frame,
            Icon(Logo.Picture).Sized(600, 300),
            SmallPrint("RATING_TEXT", 44).Wrapped(760),
            Row(8, stars.Select(star => star.Button.RectNode)),
            Button("RATING_SEND", Tone.Green, out var send)
        );
        return Overlay(sheet)
            .With(
                new RatingPrompt
                {
                    Sheet = sheet,
                    Window = frame.Window,
                    CloseButton = frame.Close,
                    Stars = stars,
                    SendButton = send,
                }
            );
    }

    public static RectNode Purchase()
    {
        // The two buttons and the gap between them, 368 + 24 + 368, come to 760, the width at
        // which the text above wraps.
        var sheet = Popup(
            "STORE_TITLE",
            out var frame,
            Icon(out var picture, 240),
            // The heading as a caption over the amount, so that neither is bent to follow the other.
            Column(0, SmallPrint(out var goods, 48).AtMost(760), Label(out var amount, 72)),
            Label(out var price, 72),
            SmallPrint("STORE_TEXT", 44).Wrapped(760),
            Row(
                24,
                Button("STORE_CANCEL", Tone.Blue, out var cancel, width: 368),
                Button("STORE_CONFIRM", Tone.Green, out var confirm, width: 368)
            )
        );
        // Picture, heading, amount and price have no content yet. The dialog gets the lookups
        // PictureOf and GoodsOf instead of values, so that one dialog serves different products.
        return Overlay(sheet)
            .With(
                new PurchaseDialog
                {
                    Sheet = sheet,
                    Window = frame.Window,
                    CloseButton = frame.Close,
                    Picture = picture,
                    PictureOf = Shop.ProductPictures.Of,
                    GoodsText = goods,
                    AmountText = amount,
                    GoodsOf = Shop.ProductNames.Of,
                    PriceText = price,
                    ConfirmButton = confirm,
                    CancelButton = cancel,
                }
            );
    }

    /// <summary>
    /// The lit star lies over an empty one of the same size, so hiding the light leaves the
    /// outline. The stack itself is not returned: callers reach it through the button's RectNode.
    /// </summary>
    private static (Button Button, Node Light) Star(int number)
    {
        var light = Icon(Icons.Star, 136);
        Stack(136, 136, Icon(Icons.EmptyStar, 136), light).Named($"Star {number}").Tappable(out var button);
        return (button, light);
    }

    /// <summary>
    /// The canvas and the dialog's component sit on the outer layer, which stays active while the
    /// sheet is not. The dialogs share one sort order, so it does not settle which of two open ones
    /// is on top.
    /// </summary>
    private static RectNode Overlay(RectNode sheet) =>
        Layer(sheet.Name, sheet.Inactive()).With(new Canvas { SortOrder = (int)UILayer.PublisherDialog });
}
