/*
 * Draws the three pictures that the adverts show, each painted in code on a square of 160 by 160
 * units. The static properties run their painting methods through Poster once, when the class is
 * initialised, and keep the finished sprites. Within a painting the order of calls is the order of
 * layers: what is painted later covers what came before.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Platform;

/// <summary>The goods of the water park's own stalls, which are all that the game advertises.</summary>
public static class AdvertArt
{
    private const float Side = 160;
    private const float Density = 4;

    public static Sprite Lemonade { get; } = Poster(PaintLemonade);
    public static Sprite Lollies { get; } = Poster(PaintLollies);
    public static Sprite DuckFloatie { get; } = Poster(PaintDuckFloatie);

    /// <summary>
    /// The picture takes its name from the painting method, PaintLemonade for one, so renaming the
    /// method renames the picture. Pass a named method: a lambda would give a name made up by the
    /// compiler.
    /// </summary>
    private static Sprite Poster(Action<Painter> drawing) =>
        Art.Picture(Side, Side, p => p.Sticker(drawing), Density, name: drawing.Method.Name);

    private static void PaintLemonade(Painter p)
    {
        // Glass and straw are kept in variables because each shape serves twice, once as the solid
        // and once as the bounds for what is painted within it. The straw reaches down to y 60,
        // past the glass's rim at 50, and the glass is painted after it, so the straw seems to
        // stand in the drink.
        var glass = Svg("M44 50H112L104 146H52Z").Puffed(4);
        var straw = Stroke("M80 60L68 22L42 13", 8);
        p.Solid(straw, Tone.White)
            .Within(straw, p => p.Line("M48 6L46 24M62 10L58 28M62 34L80 28M66 47L84 41", Tone.Pink.Bottom, 5))
            .Solid(Circle(114, 48, 26), Tone.Gold)
            .Fill(Circle(114, 48, 21), Palette.White)
            .Fill(Svg("M114 45L108 30Q114 28 120 30Z").Around(8, 114, 48), Tone.Gold.Middle)
            .Solid(glass, Tone.White)
            .Within(
                glass,
                p =>
                    p.Shaded("M45 68Q62 60 78 67T111 66L103 142H53Z", Tone.Gold)
                        .Gloss(
                            Box(56, 68, 20, 20, 5).Turned(-14, 66, 78) + Box(81, 74, 18, 18, 5).Turned(16, 90, 83),
                            0.6f
                        )
                        .Gloss(Circle(62, 130, 3) + Circle(96, 124, 2.5f) + Circle(88, 135, 2), 0.7f)
            )
            .Ink(Oval(67, 106, 3.4f, 4.6f).Paired(78))
            .InkLine("M71 116Q78 124 85 116")
            .Fill(Oval(60, 115, 4.5f, 3).Paired(78), Tone.Pink.Bottom.WithAlpha(0.5f))
            .Glint("M49 74L52 102");
    }

    /// <summary>
    /// The pink lolly comes last so that it stands in front of the two tilted ones. A body 40 units
    /// wide becomes 58 at its scale of 1.45, against 44 at 1.1.
    /// </summary>
    private static void PaintLollies(Painter p) =>
        p.Place(p => Lolly(p, Tone.Teal, Tone.Blue), 44, 90, 1.1f, -20)
            .Place(p => Lolly(p, Tone.Gold, Tone.Orange), 116, 90, 1.1f, 20)
            .Place(p => Lolly(p, Tone.Pink, Tone.Red), 80, 80, 1.45f);

    private static void Lolly(Painter p, Tone ice, Tone dip)
    {
        var body = Svg("M30 28Q30 6 50 6Q70 6 70 28V66Q70 72 64 72H36Q30 72 30 66Z");
        p.Solid(Stroke("M50 68V91", 9), Tone.Sand)
            .Solid(body, ice)
            .Within(
                body,
                p => p.Shaded("M28 0H72V30Q66 38 61 29Q56 24 53 33Q48 42 43 30Q38 24 34 31Q31 34 28 30Z", dip)
            )
            .Ink(Oval(42, 49, 2.3f, 3.2f).Paired())
            .InkLine("M45 57Q50 62 55 57", 2.2f)
            .Glint("M36 22Q37 14 44 12", 2.6f);
    }

    /// <summary>
    /// The beak comes before the head, which covers its inner end, and the neck comes after the
    /// ring and the blue oval, so that it rises in front of them. Head, neck and tuft are added
    /// into one shape to be painted as a single solid.
    /// </summary>
    private static void PaintDuckFloatie(Painter p) =>
        p.Solid("M126 100Q146 92 148 70Q128 72 114 86Z", Tone.Gold)
            .Solid(Oval(82, 112, 62, 32), Tone.Gold)
            .Solid(Oval(90, 103, 28, 10), Tone.Blue)
            .Solid("M30 50Q10 48 9 58Q14 70 36 66Z", Tone.Orange)
            .Solid(
                Circle(54, 50, 28) + "M38 70Q44 92 30 106Q48 120 64 104Q62 86 70 70Z" + Stroke("M54 24Q54 14 63 13", 6),
                Tone.Gold
            )
            .Solid("M76 122Q98 116 120 118Q114 138 94 136Q80 134 76 122Z", Tone.Orange)
            .Ink(Oval(46, 46, 4.6f, 6))
            .Gloss(Circle(44.6f, 43.6f, 1.9f), 1)
            .Fill(Oval(56, 60, 6, 4), Tone.Pink.Bottom.WithAlpha(0.45f))
            .Glint("M62 29Q72 33 75 42M28 118Q32 128 44 133");
}
