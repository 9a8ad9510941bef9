namespace DariVor.Content.Kit;

public static partial class Widgets
{
    private const float ButtonWidth = 440;
    private const float ButtonHeight = 144;
    private const float ButtonPadding = 32;

    /// <summary>A button with a caption, and perhaps an icon before it. Both grow with its height.</summary>
    public static RectNode Button(
        Words caption,
        Tone tone,
        out Button button,
        Sprite? icon = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    )
    {
        float iconSize = icon is null ? 0 : height * 0.56f;
        var label = Label(caption, height * 0.4f).AtMost(width - 2 * ButtonPadding - iconSize);
        return Button(tone, out button, width, height, icon is null ? label : Row(12, Icon(icon, iconSize), label))
            .Named(caption.Text);
    }

    /// <summary>A button around anything; its content is centred on its face, above the lip.</summary>
    public static RectNode Button(
        Tone tone,
        out Button button,
        float width,
        float height,
        params IEnumerable<RectNode> content
    ) => ButtonFace(tone, width, height, content).Tappable(out button);

    /// <summary>A button that shows a cost, under a caption if it has one.</summary>
    public static RectNode PriceButton(
        Sprite currency,
        Tone tone,
        out Button button,
        out Label price,
        Words? caption = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    )
    {
        var cost = Amount(currency, out price, height * (caption is null ? 0.38f : 0.27f));
        price.RectNode.AtMost(width - 2 * ButtonPadding - height / 2);
        var content = caption is Words words
            ? Column(0, Label(words, height * 0.22f).AtMost(width - 2 * ButtonPadding), cost)
            : cost;
        return Button(tone, out button, width, height, content);
    }

    public static RectNode IconButton(Sprite icon, Tone tone, out Button button, float size = 120) =>
        Button(tone, out button, size, size + 8, Icon(icon, size * 0.66f)).Named(icon.Name);

    public static RectNode RoundButton(Sprite icon, Tone tone, out Button button, float size = 112)
    {
        var skin = Skins.RoundButton(tone);
        return Surface(skin, size, size * skin.Size.Y / skin.Size.X, Icon(icon, size * 0.56f).Centre(y: size * 0.05f))
            .Named(icon.Name)
            .Tappable(out button);
    }

    public static RectNode CloseButton(out Button button) => RoundButton(Icons.Close, Tone.Red, out button);

    public static RectNode BackButton(out Button button) => IconButton(Icons.Back, Tone.Blue, out button);

    /// <summary>
    /// Words on a faint capsule, for the way out that should not compete with the main action. The capsule keeps them
    /// legible over a busy or dimmed scene.
    /// </summary>
    public static RectNode TextButton(Words caption, out Button button, float width = ButtonWidth) =>
        Stack(
                width,
                96,
                Surface(Skins.Pill, width - 64, 80).Tinted(Palette.White.WithAlpha(0.55f)),
                Label(caption, 44).AtMost(width - 112)
            )
            .Named(caption.Text)
            .Tappable(out button);

    /// <summary>The look of a button alone. A small one has smaller corners and a thinner lip.</summary>
    public static RectNode ButtonFace(Tone tone, float width, float height, params IEnumerable<RectNode> content)
    {
        var skin = Skins.Button(tone);
        float scale = MathF.Min(1, height / skin.Size.Y);
        var face = Surface(skin, width, height, Layer("Face", content).Fill(bottom: Skins.ButtonLip * scale));
        face.Require<Image>().SpriteScale = scale;
        return face;
    }
}
