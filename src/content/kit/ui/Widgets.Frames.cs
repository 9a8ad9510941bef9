namespace DariVor.Content.Kit;

public static partial class Widgets
{
    /// <summary>The room that a page leaves at the top for the currency bar.</summary>
    public const float TopBarHeight = 168;

    /// <summary>The room that a page of the menu leaves at the bottom for the tab bar.</summary>
    public const float TabBarHeight = 208;

    /// <summary>The height of a ribbon, with its tails.</summary>
    public const float RibbonHeight = 160;
    private const float PopupWidth = 888;

    // The middle of a popup's close button, in from the window's corner: the whole button on the panel, clear of its
    // rounded corner, where it reads as the window's own and not as something that fell on it.
    // The ribbon leaves it room beside its tail.
    private const float CloseInset = 72;
    private const float PopupRibbonWidth = 620;

    /// <summary>A pale, outlined panel that stops the pointer, under children that place themselves.</summary>
    public static RectNode Panel(float width, float height, params IEnumerable<RectNode> children) =>
        Surface(Skins.Panel, width, height, children).Solid();

    /// <summary>A coloured tile or list row.</summary>
    public static RectNode Card(Tone tone, float width, float height, params IEnumerable<RectNode> children) =>
        Surface(Skins.Card(tone), width, height, children);

    /// <summary>
    /// What makes a card a framed print: a window with rounded corners that clips its picture, a deeper margin at its
    /// foot, and a white frame that overlaps the window's edge.
    /// </summary>
    public static RectNode[] Framed(
        float margin,
        float foot,
        float cornerRadius,
        params IEnumerable<RectNode> picture
    ) =>
        [
            Layer("Window", picture).Fill(margin, margin, margin, foot).Clipped(cornerRadius),
            Layer("Outline").On(Skins.Frame(Tone.White)).Fill(margin - 4, margin - 4, margin - 4, foot - 4),
        ];

    /// <summary>A title on a banner, pink unless told otherwise.</summary>
    public static RectNode Ribbon(Words title, Tone? tone = null, float width = 800) =>
        Surface(
            Skins.Ribbon(tone ?? Tone.Pink),
            width,
            RibbonHeight,
            Title(title, 66).AtMost(width - 216).Centre(y: 18)
        );

    /// <summary>A section's name between two rules.</summary>
    public static RectNode Heading(Words name, float width = ContentWidth)
    {
        return Row(24, Rule(), Label(name, 52).AtMost(width - 160), Rule()).Sized(width, 80);

        static RectNode Rule() => Surface(Skins.Rounded, 0, 8).Tinted(Palette.White.WithAlpha(0.45f)).Grow();
    }

    /// <summary>Darkens whatever is behind, and keeps the pointer from it.</summary>
    public static RectNode Dimmer(float strength = 0.86f) =>
        Layer(nameof(Dimmer)).On(Sprite.White).Tinted(Palette.Night.WithAlpha(strength)).Solid();

    /// <summary>Calms a live scene behind the currency bar, so that what scrolls or stands under it does not fight it.</summary>
    public static RectNode HeaderShade(float height = 440) =>
        Stack(
                Screen.Width,
                height,
                Surface(Skins.Fade, Screen.Width, height).Tinted(Tone.Blue.Lip.WithAlpha(0.7f)).Tilted(180)
            )
            .Named(nameof(HeaderShade))
            .Top();

    /// <summary>A patterned sheet that hides whatever is behind, and keeps the pointer from it.</summary>
    public static RectNode Backdrop(Tone tone) => Layer(nameof(Backdrop)).On(Skins.Backdrop(tone)).Solid();

    /// <summary>A full screen: a backdrop, a ribbon, and a body between the ribbon, the margins and the tab bar.</summary>
    public static RectNode Page(Words title, Tone backdrop, params IEnumerable<RectNode> body) =>
        Layer(
            title.Text,
            Backdrop(backdrop),
            Ribbon(title, backdrop == Tone.Pink ? Tone.Violet : Tone.Pink).Top(TopBarHeight),
            Layer("Body", body)
                .Fill(Margin, TopBarHeight + RibbonHeight + 24, Margin, TabBarHeight + 24)
                .ClearOfBanner()
        );

    /// <summary>Where there is a banner, which lifts the tab bar, lifts the lower edge of a filling node with it.</summary>
    public static RectNode ClearOfBanner(this RectNode node) =>
        Palvex.IsBannerAvailable ? node.With(new PremiumHeightSetter()) : node;

    /// <summary>Where there is a banner, shrinks content that cannot scroll to the shorter body of its page.</summary>
    public static RectNode ShrunkByBanner(this RectNode node, float scale) =>
        Palvex.IsBannerAvailable ? node.Scaled(scale) : node;

    /// <summary>A dimmed screen with a window that hugs a column of content, 760 wide, under a ribbon.</summary>
    public static RectNode Popup(Words title, out PopupParts parts, params IEnumerable<RectNode> content) =>
        Popup(title, Dimmer(), out parts, content);

    /// <summary>The same window on a backdrop that hides the screen it opened from: a window that is a page.</summary>
    public static RectNode Popup(
        Words title,
        Tone backdrop,
        out PopupParts parts,
        params IEnumerable<RectNode> content
    ) => Popup(title, Backdrop(backdrop), out parts, content);

    private static RectNode Popup(Words title, RectNode behind, out PopupParts parts, IEnumerable<RectNode> content)
    {
        var window = Window(title, out var ribbon, content)
            .With(CloseButton(out var close).Pin(Alignment.TopRight, -CloseInset, -CloseInset));
        ribbon.Out(out Label caption);
        parts = new PopupParts(behind, window, ribbon.Require<Image>(), caption, close);
        return Layer(title.Text, behind, window);
    }

    /// <summary>A popup's window alone: no dimmer, and no way to close it but what its content offers.</summary>
    public static RectNode Window(Words title, out RectNode ribbon, params IEnumerable<RectNode> content)
    {
        var window = Column(32, content).Named(nameof(Window)).Wide(PopupWidth).On(Skins.Panel).Solid();
        window.Require<VerticalLayout>().Padding = new(Left: 64, Bottom: 72, Right: 64, Top: 128);
        return window.With(ribbon = Ribbon(title, width: PopupRibbonWidth).Pin(Alignment.Top, y: -8));
    }

    private static RectNode Solid(this RectNode node)
    {
        node.Require<Graphic>().RaycastTarget = true;
        return node;
    }
}
