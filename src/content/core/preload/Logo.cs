/*
 * Draws the game's logo from vector strokes into one sprite. Paint stacks the layers from back to
 * front: the splash, a white rim around the whole word, the letters, then the highlights. Word
 * supplies the letter shapes and colours both to Letters, which fills them, and to Outline, which
 * joins them with the drop and the floatie for the rim, so the two can't drift apart.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Core;

/// <summary>The game's name in fat letters on a splash, with a drop on the "i" and a floatie for the "o".</summary>
public static class Logo
{
    private const float PenWidth = 15;

    public static Sprite Picture { get; } = Art.Picture(340, 170, Paint, density: 3);

    private static void Paint(Painter p)
    {
        p.Sticker(Splash).Line(Outline(), Palette.White, 15).Sticker(Letters);
        // These highlights are placed in picture coordinates and don't follow the letters. The
        // stems at 138, 174 and 289 have theirs at 136, 172 and 287, so moving a letter means
        // moving its highlight by the same amount.
        p.Glint("M29 60V52H40M189 53L192 63M90 81Q93 77 98 76M136 78V84M172 80V86M287 78V84", 3.2f);
    }

    private static void Splash(Painter p)
    {
        Figure wave =
            "M26 104Q8 104 10 88Q22 96 34 90L300 90Q318 94 330 82Q334 104 316 112Q326 130 300 132Q292 150 266 141"
            + "Q246 160 220 146Q196 166 170 149Q144 164 120 146Q94 158 76 140Q48 148 42 130Q16 126 26 104Z";
        Figure crest =
            "M96 70Q84 40 104 30Q108 44 122 46Q118 18 142 14Q140 34 158 44L220 50Q236 40 238 22Q256 32 250 52"
            + "Q264 48 272 38Q282 58 266 76Z";
        p.Solid(wave + crest, Tone.Blue)
            .Glint("M62 130q12 6 24 0M124 137q14 7 28 0M186 139q14 7 28 0M250 131q12 6 24 -1", 3.5f)
            .Each([Circle(84, 24, 5), Circle(222, 17, 5.5f), Circle(292, 40, 4.5f)], drop => p.Solid(drop, Tone.Blue));
    }

    private static void Letters(Painter p)
    {
        // The red wedge starts at the floatie's centre and is repeated four times around it;
        // cutting it with Floatie keeps the hole and the outside clear.
        p.Each(Word(), letter => p.Solid(letter.Shape, letter.Tone))
            .Solid(Drop, Tone.Teal)
            .Solid(Floatie, Tone.White)
            .Within(Floatie, p => p.Shaded(Svg("M250 91L236 55H264Z").Around(4, 250, 91) & Floatie, Tone.Red));
    }

    private static Figure Drop => "M173 42Q183 55 182 59Q181 66 173 66Q165 66 164 59Q163 55 173 42Z";
    private static Figure Floatie => Circle(250, 91, 26) - Circle(250, 91, 9.5f);

    private static Figure Outline() => Word().Aggregate(Drop + Floatie, (all, letter) => all + letter.Shape);

    private static (Figure Shape, Tone Tone)[] Word() =>
        [
            (Stroke("M31 53V109H42Q69 109 69 81Q69 53 42 53Z", PenWidth + 1), Tone.Gold),
            (Stroke(Circle(100, 93, 16), PenWidth - 1) + Stroke("M117 78V109", PenWidth), Tone.Gold),
            (SmallR(138), Tone.Gold),
            (Stroke("M174 109V80", PenWidth), Tone.Gold),
            (Stroke("M191 53L207 109L224 53", PenWidth + 1), Tone.Pink),
            (SmallR(289), Tone.Pink),
        ];

    /// <summary>
    /// Drawn with its stem at 0 and then moved, so x is the middle of the stem: SmallR(138) spans
    /// 138 to 155 before the pen's width is added.
    /// </summary>
    private static Figure SmallR(float x) => Stroke("M0 109V78M0 94Q2 77 17 78", PenWidth).Moved(x, 0);
}
