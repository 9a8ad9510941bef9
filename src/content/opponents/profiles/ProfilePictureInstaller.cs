/*
 * Builds the profile button for the main menu's header and the two popups for choosing and
 * cropping a picture. Install is the entry point and needs MainMenuSlots to be in the UI already,
 * since it looks up the header there. The other methods build a tree of nodes, catch the parts
 * they need through out variables and pass them to the view or component that will run them. The
 * behaviour itself lies in those classes; here they are given their parts, sizes and colours.
 */
using DariVor.Content.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Opponents;

/// <summary>The player's picture on the main menu, and the gallery and the cropper that it opens.</summary>
public static class ProfilePictureInstaller
{
    private const float Width = 760;
    /// <summary>
    /// Outer size of a thumbnail's card. The frame takes 12 from either side, so the picture itself
    /// is 312 wide. Two cells use 672 of the 760 in Width, leaving 88 for gaps and margins.
    /// </summary>
    private const float ThumbnailSize = 336;

    // The photo to crop shows as a framed print, as in the gallery, with the round cut-out in its square window.
    private const float PrintFrame = 20;
    /// <summary>
    /// The foot is deeper than the other sides of the frame, so the card is higher than it is wide:
    /// 720 + 20 + 32 = 772 against 760.
    /// </summary>
    private const float PrintFoot = 32;
    private const float PrintWindow = Width - 2 * PrintFrame;
    /// <summary>
    /// The crop is measured by the round opening, not by the square window of 720 around it, so it
    /// follows the porthole if that is redrawn.
    /// </summary>
    private const float CropWindow = PrintWindow * Skins.PortholeOpening;

    // Two large pictures a row, two rows in view: a few pictures fill the window, and more scroll.
    private const int Columns = 2;
    /// <summary>
    /// Two cells of 360, three gaps of 16 and 24 more: 792. The 24 added to ThumbnailSize is
    /// repeated in CellSize, so change both together.
    /// </summary>
    private const float GalleryHeight = 2 * (ThumbnailSize + 24) + 3 * 16 + 24;

    private static readonly Vector2 CellSize = new(ThumbnailSize, ThumbnailSize + 24);

    /// <summary>
    /// The button joins the header first and is then moved to the front of its children, since the
    /// index counts among siblings. The popups go on the UI root instead of in the header.
    /// </summary>
    public static void Install(UIRoot ui)
    {
        var header = ui.Get<MainMenuSlots>().Header;
        header.With(PickerButton().As(out var button));
        button.SiblingIndex = 0;
        ui.Add(Gallery());
        ui.Add(Cropper());
    }

    /// <summary>
    /// The view and the picker share one picture node, so both act on the same image. The plus
    /// badge is built at 112 and shown at half that, 56, over the lower right corner; the picker
    /// also holds it.
    /// </summary>
    private static RectNode PickerButton() =>
        Avatar(out var picture)
            .With(
                Surface(Skins.RoundButton(Tone.Green), 112, 112, Icon(Icons.Plus, 64).Centre(y: 4))
                    .Scaled(0.5f)
                    .Pin(Alignment.BottomRight, -12, 16)
                    .As(out var plus)
            )
            .Named("Profile")
            .Tappable(out var button)
            .With(
                new PlayerProfileView { _picture = picture },
                new PlayerProfilePicker
                {
                    EnableImagePicker = true,
                    button = button,
                    profilePicture = picture,
                    plus = plus,
                }
            );

    /// <summary>
    /// The arguments of Popup are evaluated before those of View, so the out variables are set by
    /// the time the view is filled. Cell is passed as a method for the pooled list to call when it
    /// needs a cell. The list and the notice for an empty gallery share one surface. HintColour is
    /// read from the message as built, so it keeps the normal text colour for use beside the red
    /// one for faults.
    /// </summary>
    private static GalleryPopup Gallery() =>
        Popup(
                "GALLERY",
                out var parts,
                Surface(
                    Skins.Well,
                    Width,
                    GalleryHeight,
                    PooledList(out var grid, Cell, CellSize, Columns).Fill(8),
                    Column(24, Icon(Icons.Camera, 224), SmallPrint(out var empty).Wrapped(Width - 64))
                        .As(out var nothing)
                ),
                SmallPrint(out var message).Sized(Width, 56)
            )
            .View(
                new GalleryPopup
                {
                    Transition = Transitions.Popup,
                    Popup = parts.Window,
                    CloseButton = parts.Close,
                    Grid = grid,
                    Empty = nothing,
                    EmptyText = empty,
                    Message = message,
                    HintColour = message.Color,
                    FaultColour = Tone.Red.Bottom,
                }
            );

    /// <summary>
    /// Must build a new tree on every call and hold no particular picture, because the list pools
    /// its cells. The card is pinned to the top of a cell 24 higher than itself, which leaves the
    /// space between rows.
    /// </summary>
    private static RectNode Cell() =>
        Stack(
                CellSize.X,
                CellSize.Y,
                // A framed print, grey until its picture has been read.
                Card(
                        Tone.Grey,
                        ThumbnailSize,
                        ThumbnailSize,
                        Framed(
                            margin: 12,
                            foot: 20,
                            cornerRadius: 22,
                            Layer("Thumbnail").With(new RawImage(), out var thumbnail)
                        )
                    )
                    .Top()
            )
            .Tappable(out var button)
            .With(new GalleryCell { Thumbnail = thumbnail, Button = button });

    /// <summary>
    /// Layers lie in list order: the backing, the photo, the porthole that covers all but the round
    /// opening, and last the grip. Being outside the frame's layers, the grip takes touches over
    /// the whole card, border included. CropArea is added to that same card, and gets the size of
    /// the opening as its window.
    /// </summary>
    private static CropperPopup Cropper() =>
        Popup(
                "CROP",
                out var parts,
                Card(
                        Tone.Blue,
                        Width,
                        PrintWindow + PrintFrame + PrintFoot,
                        [
                            .. Framed(
                                PrintFrame,
                                PrintFoot,
                                cornerRadius: 28,
                                Layer("Backing").On(Sprite.White).Tinted(Palette.Well),
                                Stack(PrintWindow, PrintWindow).With(new RawImage(), out var picture),
                                Icon(Skins.Porthole, PrintWindow)
                            ),
                            Layer("Grip").With(new HitArea()),
                        ]
                    )
                    .As(out var area),
                SmallPrint("CROP_HINT"),
                Row(
                    24,
                    RoundButton(Icons.Minus, Tone.Blue, out var zoomOut),
                    Gauge(out var gauge, Tone.Blue, 440),
                    RoundButton(Icons.Plus, Tone.Blue, out var zoomIn)
                ),
                Button("CROP_CONFIRM", Tone.Green, out var confirm)
            )
            .View(
                new CropperPopup
                {
                    Transition = Transitions.Popup,
                    Popup = parts.Window,
                    Area = area.Add(
                        new CropArea
                        {
                            Picture = picture,
                            WindowSize = CropWindow,
                            ZoomGauge = gauge,
                        }
                    ),
                    ZoomInButton = zoomIn,
                    ZoomOutButton = zoomOut,
                    ConfirmButton = confirm,
                    CancelButton = parts.Close,
                }
            );
}
