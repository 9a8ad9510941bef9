/*
 * Paints the shared parts of a portrait as extension methods that hand the Painter back, so a
 * portrait reads as one chain. Call order is painting order: later parts cover earlier ones, so
 * the body goes down first, then hair or a hat, then eyes and mouth. Beast and Human both start
 * with Shoulders and lay the head over it, so features called before them would be hidden. Paired
 * shapes are given for one side and mirrored across x = 50.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Opponents;

/// <summary>The features that profile pictures are put together from, on the icon grid.</summary>
internal static class Faces
{
    /// <summary>
    /// Spans 19 to 81 across and 25 to 81 down. Portraits also use it as a clip, so markings cut to
    /// it follow a change here.
    /// </summary>
    public static Figure Head => Oval(50, 53, 31, 28);

    /// <summary>
    /// The oval reaches from y = 76 to 132, past the bottom of the grid, so the picture's frame
    /// cuts it off into a bust.
    /// </summary>
    public static Painter Shoulders(this Painter p, Tone tone) => p.Solid(Oval(50, 104, 36, 28), tone);

    /// <summary>A furry body and head, with a pair of ears behind it.</summary>
    public static Painter Beast(this Painter p, Tone fur, Figure ear, Figure innerEar) =>
        p.Shoulders(fur).Solid(ear.Paired(), fur).Fill(innerEar.Paired(), Tone.Pink.Top).Solid(Head, fur);

    /// <summary>
    /// Ears go under the face, so just their outer halves show. Cheeks are included, so a portrait
    /// built on this needs no call of its own.
    /// </summary>
    public static Painter Human(this Painter p, Tone skin, Tone shirt) =>
        p.Shoulders(shirt).Solid(Circle(22, 56, 6).Paired(), skin).Solid(Oval(50, 52, 27, 28), skin).Cheeks();

    /// <summary>
    /// With the default spacing the eyes sit at x = 38 and 62. The highlights are placed one by one
    /// instead of mirrored, at 36.8 and 60.8, so that both lie to the left of their eye as if lit
    /// from one side. With apart at 0 the two eyes coincide and make a single one at 50.
    /// </summary>
    public static Painter Eyes(this Painter p, float y = 53, float apart = 12) =>
        p.Ink(Oval(50 - apart, y, 4.2f, 5.2f).Paired())
            .Gloss(Circle(48.8f - apart, y - 2, 1.7f) + Circle(48.8f + apart, y - 2, 1.7f), 1);

    public static Painter Cheeks(this Painter p) =>
        p.Fill(Oval(31, 63, 5, 3.2f).Paired(), Tone.Pink.Bottom.WithAlpha(0.35f));

    /// <summary>
    /// Here y is the height of the mouth's corners; the curve dips 3.5 below it, so the default
    /// runs from 66 down to 69.5.
    /// </summary>
    public static Painter Smile(this Painter p, float y = 66) => p.InkLine(Svg("M42 0Q50 7 58 0").Moved(0, y), 2.6f);

    public static Painter Grin(this Painter p) =>
        p.Ink(Svg("M42 65H58Q57 74 50 74Q43 74 42 65Z").Puffed(1)).Fill(Oval(50, 71.5f, 4.5f, 2.6f), Tone.Red.Top);

    public static Painter Snout(this Painter p) =>
        p.Ink(Svg("M47 61H53L50 64Z").Puffed(1.6f)).InkLine("M42 68Q47 73 50 66Q53 73 58 68", 2.2f);

    public static Painter Muzzle(this Painter p, Tone tone) => p.Shaded(Oval(50, 67, 15, 11), tone).Snout();

    public static Painter Beak(this Painter p) => p.Solid(Svg("M43 61Q50 57 57 61L50 69Z").Puffed(1), Tone.Orange);

    /// <summary>
    /// Takes the place of Eyes: the lenses cover the spot where eyes would be.
    /// </summary>
    public static Painter Shades(this Painter p, Tone lenses) =>
        p.InkLine("M24 49H76").Solid(Svg("M29 47H46Q47 60 37 60Q28 60 29 47Z").Paired(), lenses);

    public static Painter Fringe(this Painter p, Tone hair) =>
        p.Solid("M21 52Q16 20 50 19Q84 20 79 52Q66 46 58 34Q44 47 21 52Z", hair);

    public static Painter Quiff(this Painter p, Tone hair) =>
        p.Solid(
            "M23 49Q16 26 32 22L31 13L43 18L50 9L57 18L69 13L68 22Q84 26 77 49Q73 37 66 35Q50 41 34 35Q27 37 23 49Z",
            hair
        );

    public static Painter Cap(this Painter p, Tone tone) =>
        p.Solid("M22 40Q22 14 50 14Q78 14 78 40Z", tone).Solid(Box(18, 36, 72, 8, 4), tone).Gloss(Star(50, 26, 7), 1);
}
