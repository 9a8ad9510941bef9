namespace DariVor.Content.Kit;

// Pictures let the pointer through.
public static partial class Widgets
{
    private const float RaysDegreesPerSecond = -14;

    /// <summary>A sprite that keeps its proportions inside a square.</summary>
    public static RectNode Icon(Sprite? sprite, float size = 96) =>
        new RectNode(nameof(Icon))
            .Sized(size)
            .With(
                new Image
                {
                    Sprite = sprite,
                    PreserveAspect = true,
                    RaycastTarget = false,
                }
            );

    /// <summary>An icon whose sprite a view will choose.</summary>
    public static RectNode Icon(out Image image, float size = 96, Sprite? sprite = null) =>
        Icon(sprite, size).Out(out image);

    /// <summary>A skin or picture stretched to a size, under children that place themselves.</summary>
    public static RectNode Surface(Sprite skin, float width, float height, params IEnumerable<RectNode> children) =>
        Stack(width, height, children).Named(skin.Name).On(skin);

    /// <summary>A profile picture in a frame.</summary>
    public static RectNode Avatar(out Image picture, float size = 128, Tone? frame = null)
    {
        const float DrawnSize = 160;
        var rim = Surface(Skins.Frame(frame ?? Tone.White), DrawnSize, DrawnSize).Scaled(size / DrawnSize);
        var face = Icon(out picture).Fill(size * 0.06f);
        // A picture of the player's own is round, and leaves the corners bare.
        var backing = Surface(Skins.Rounded, DrawnSize, DrawnSize)
            .Tinted(Tone.Navy.Bottom)
            .Scaled(0.92f * size / DrawnSize);
        return Stack(size, size, backing, face, rim).Named(nameof(Avatar));
    }

    public static RectNode Glow(float size, Color? colour = null) =>
        Icon(Skins.Glow, size).Named(nameof(Glow)).Tinted(colour ?? Tone.Gold.Top);

    /// <summary>Slowly turning rays over a glow, to stand behind a prize.</summary>
    public static RectNode Rays(float size, Color? colour = null, float degreesPerSecond = RaysDegreesPerSecond) =>
        Stack(
                size,
                size,
                Icon(Skins.Rays)
                    .Fill()
                    .Tinted(colour ?? Tone.Gold.Top)
                    .With(new Turning { DegreesPerSecond = degreesPerSecond }),
                Glow(size * 0.7f, colour)
            )
            .Named(nameof(Rays));

    /// <summary>The red dot of something new, pinned to its parent's top right corner.</summary>
    public static RectNode Badge() =>
        Capsule(Skins.Tag(Tone.Red), 44, 44).Named(nameof(Badge)).Pin(Alignment.TopRight, -12, -12);

    /// <summary>The same with a count in it.</summary>
    public static RectNode Badge(out Label count) =>
        Tag(Raw("1"), Tone.Red).Out(out count).Named(nameof(Badge)).Pin(Alignment.TopRight, -12, -12);

    /// <summary>A small capsule around a word or a number.</summary>
    public static RectNode Tag(Words words, Tone tone)
    {
        var skin = Skins.Tag(tone);
        // Its word at the smallest size, with the capsule's ends close round it, so that a tag stays narrow beside a name.
        var tag = Row(0, Label(words, SmallestSize)).Named(nameof(Tag)).Padded(14, 0).Tall(skin.Size.Y).On(skin);
        tag.Element.MinSize = skin.Size;
        return tag;
    }

    /// <summary>A tilted, spiky seal around a few letters.</summary>
    public static RectNode Seal(Words words, Tone tone, float size = 168) =>
        Surface(Skins.Burst(tone), size, size, Label(words, size * 0.28f).AtMost(size * 0.7f)).Tilted(12);

    /// <summary>A skin whose round ends scale with its height.</summary>
    public static RectNode Capsule(Sprite skin, float width, float height, params IEnumerable<RectNode> children)
    {
        var node = Surface(skin, width, height, children).Out(out Image image);
        image.SpriteScale = height / skin.Size.Y;
        return node;
    }
}
