/*
 * Build fills the scene with two name tags in the world and one page of samples: texts, images,
 * effects, a text field and a scrolling list, with a wipe over them all. Play then types, greys a
 * coin, scrolls the list and takes a picture, and takes another with the wipe partly closed. It
 * finds the controls by their type alone, which works because the page holds a single one of each
 * type it asks for; a second InputField or ScrollView would make the choice unclear.
 */
using DariVor.Common.Utils;
using DariVor.Content.Kit;
using DariVor.Engine.UI;

namespace DariVor.Playtesting;

/// <summary>A page of every way the toolkit draws, to be looked at after a change to text or images.</summary>
public sealed class ToolkitScenario : Scenario
{
    private static readonly TextStyle Outlined = TextStyle.Outlined(Palette.Ink);

    public override string Name => "toolkit";

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Scene = Build };

    public override void Play(Playtest game)
    {
        game.Frames(2);
        game.Tap(game.Find<InputField>());
        game.Type("Çağrı <b>");
        game.Find<Grayscale>().Apply();
        // Drags upwards inside the list, which moves it away from its top for the check below.
        game.Drag(new(540, 420), new(540, 500));
        game.Tap(game.Find<InputField>());
        game.Shot("page");
        // The typed tag has to come back as plain characters: what a player types must not be lost
        // as markup.
        Assert.Contains("Çağrı <b>", game.Texts());
        // The position is 1 at the top, so at most 0.95 means that the drag really moved the list.
        Assert.InRange(game.Find<ScrollView>().VerticalNormalizedPosition, 0, 0.95f);

        // The wipe stands at 1 until now, which leaves the page in view for the first picture;
        // 0.45 shows its edge partway.
        game.Find<CircularTransition>().SetValue(0.45f);
        game.Shot("wipe");
    }

    private static void Build(Scene scene)
    {
        scene.Add(new Node("Camera") { Tag = Camera.MainTag }.With(new Camera()));
        // The second tag is three times as far off and three times as low: -2.6 / 5 and -7.8 / 15
        // are both -0.52. From the camera at the origin both appear at the same height, one a
        // third the size of the other, so the outline can be compared at two sizes.
        scene.Add(NameTag(new(-0.6f, -2.6f, 5)));
        scene.Add(NameTag(new(2, -7.8f, 15)));
        // The wipe comes after the samples so that it is drawn over them. Its image is no raycast
        // target, or it would take the taps and drags meant for the field and the list beneath.
        scene.Add(
            new RectNode("Page").With(
                new Canvas(),
                new RectNode()
                    .Stretch(new Insets(48, 180, 48, 40))
                    .With(
                        new VerticalLayout
                        {
                            Spacing = 16,
                            ExpandWidth = true,
                            ChildAlignment = Alignment.Top,
                        }
                    )
                    .With(Texts())
                    .With(Images(), Effects(), Field(), List()),
                new RectNode("Wipe")
                    .Stretch()
                    .With(
                        new Image { Color = Palette.Ink, RaycastTarget = false },
                        new CircularTransition { Value = 1 }
                    )
            )
        );
    }

    /// <summary>
    /// Each line tries something else: sizes and colours within a line, accented and Cyrillic
    /// letters, a title too long for its box, small type and wrapped text. Some tags are left open,
    /// such as the last &lt;b&gt;, and so run to the end of their text.
    /// </summary>
    private static Node[] Texts() =>
        [
            Line("<color=#ffe45c>9th</color><size=45%>/16", 220),
            Line("PERFECT LANDING AVATAR", 64),
            Line("Şimdi İÇİN ğüşıöç · Привет, ЁЖИК! <i>Go</i> <b>Go", 52),
            Line("A title that is far too long for its box shrinks until it fits", 72),
            Line("Nothing under thirty: 620 / 940", 30),
            Box(170, Skins.Panel)
                .With(
                    new RectNode()
                        .Stretch(new Insets(40, 24))
                        .With(
                            new Label
                            {
                                Text =
                                    "Small print is plain ink. It wraps at spaces and <color=#f5438f>keeps its colours across a well-placed break.",
                                FontSize = 34,
                                Color = Palette.Ink,
                                Wrap = true,
                                Alignment = Alignment.Left,
                            }
                        )
                ),
        ];

    /// <summary>
    /// The first three tiles are partly filled: 65% round the circle, 60% of the height and 70% of
    /// the width. The fourth scales its coin to 70 units wide, so about two and a half fit across
    /// 170. In the last, the card reaches 20 units past each edge, to 210, and the round mask has
    /// to cut it.
    /// </summary>
    private static RectNode Images() =>
        Row(
            Tile(
                new Image
                {
                    Sprite = Icons.Coin,
                    FillMethod = FillMethod.Radial,
                    FillAmount = 0.65f,
                }
            ),
            Tile(
                new Image
                {
                    Sprite = Icons.Coin,
                    FillMethod = FillMethod.Vertical,
                    FillAmount = 0.6f,
                }
            ),
            Tile(
                new Image
                {
                    Sprite = Skins.Button(Tone.Green),
                    FillMethod = FillMethod.Horizontal,
                    FillAmount = 0.7f,
                }
            ),
            Tile(
                new Image
                {
                    Sprite = Icons.Coin,
                    Tiled = true,
                    SpriteScale = 70 / Icons.Coin.Size.X,
                }
            ),
            Tile(new RectMask { CornerRadius = RectMask.Round }).With(Box(200, Skins.Card(Tone.Pink)).Stretch(new(-20)))
        );

    /// <summary>
    /// As hands out the coin's tile before With is evaluated, so Grayscale can name the very node
    /// it sits on as its root. In the last tile the group's alpha of 0.5 has to reach the label
    /// beneath it, which sets no alpha itself.
    /// </summary>
    private static RectNode Effects() =>
        Row(
            Tile(new Image { Sprite = Icons.Coin }).As(out var grey).With(new Grayscale { roots = [grey] }),
            Tile(new Image { Sprite = Skins.Button(Tone.Blue) }).With(new ShineEffect { PlayOnEnable = true }),
            Tile(new UICircle { Sides = 48, Color = Palette.Ink }),
            Tile(
                new UIArc
                {
                    Radius = 170,
                    To = 4,
                    Sides = 32,
                    edgeColor = Palette.Ink,
                }
            ),
            Tile(new CanvasGroup { Alpha = 0.5f })
                .With(
                    new Label
                    {
                        Text = "Fade",
                        FontSize = 60,
                        Style = Outlined,
                    }
                )
        );

    /// <summary>
    /// The label is made first and handed out, since the input field needs it to show what is
    /// typed.
    /// </summary>
    private static RectNode Field() =>
        Box(110, Skins.Well)
            .With(
                new RectNode()
                    .Stretch(new Insets(32, 0))
                    .With(new Label { Color = Palette.Ink, Alignment = Alignment.Left }, out var label)
            )
            .With(new InputField { Label = label });

    /// <summary>
    /// The content starts with no height and is fitted to its rows: 8 of 120 and 7 gaps of 16 make
    /// 1072. That is far more than the 330 of the box, so there is something to scroll, and the
    /// mask hides what sticks out.
    /// </summary>
    private static RectNode List() =>
        Box(330, Skins.Panel)
            .With(
                new RectMask { CornerRadius = 40 },
                new RectNode { Size = new(900, 0) }
                    .Anchor(Alignment.Top)
                    .With(
                        new VerticalLayout { Spacing = 16, ExpandWidth = true },
                        new ContentFitter { Vertical = true }
                    )
                    .With(
                        Enumerable.Range(1, 8).Select(i => Box(120, Skins.Button(Tone.Gold)).With(Line($"Row {i}", 56)))
                    )
                    .As(out var content)
            )
            .With(new ScrollView { Content = content });

    /// <summary>
    /// The scale turns 300 by 60 canvas units into 2.4 by 0.48 units of the world.
    /// </summary>
    private static RectNode NameTag(Vector3 position) =>
        new RectNode
        {
            Size = new(300, 60),
            LocalScale = new(0.008f),
            LocalPosition = position,
        }.With(
            new Canvas { WorldSpace = true },
            new WorldCanvasRenderer { FaceCamera = true },
            new Label { Text = "Noor", Style = Outlined }
        );

    /// <summary>
    /// The height follows the type with a tenth to spare, so size 220 gets a box 242 high.
    /// </summary>
    private static RectNode Line(string text, float size) =>
        new RectNode { Size = new(900, size * 1.1f) }.With(
            new Label
            {
                Text = text,
                FontSize = size,
                Style = Outlined,
            }
        );

    /// <summary>
    /// One number sets both sides, so a box is square until a layout that expands widths, or
    /// Stretch, changes it.
    /// </summary>
    private static RectNode Box(float height, Sprite skin) =>
        new RectNode { Size = new(height) }.With(new Image { Sprite = skin });

    private static RectNode Tile(Component content) => new RectNode { Size = new(170) }.With(content);

    /// <summary>
    /// A row is itself a tile 170 high, which the page's layout widens. Five tiles with four gaps
    /// of 24 take 946 units, so a sixth would need 1140.
    /// </summary>
    private static RectNode Row(params Node[] tiles) => Tile(new HorizontalLayout { Spacing = 24 }).With(tiles);
}
