/*
 * Paints the animals and other non-human sitters that make up the second half of All. Portrait
 * supplies the backdrop and the rounded clip, and the lambda paints the sitter from back to front
 * with parts from Faces and shapes of its own. Beast suits heads with ears behind them; the others
 * lay down Shoulders or a body shape themselves. Whatever must look tucked behind, such as
 * antennae, a mane or arms, is painted before the head.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Opponents;

public static partial class ProfilePictures
{
    /// <summary>
    /// These follow the 16 pictures of People in All, so the first has position 16, and a new
    /// picture belongs at the end of this list. Numbers in a chain depend on each other: Eyes(52,
    /// 13) puts eyes at x = 37 and 63, right on the white circles painted before it, and Eyes(47,
    /// 0) makes one central eye. Turned comes before Paired, so that the two sides lean in mirrored
    /// directions. The white lower face with the pointed ears runs from 14 to 86, wider than the
    /// head, and is clipped to Faces.Head.
    /// </summary>
    private static Sprite[] Creatures() =>
        [
            Portrait(
                Tone.Teal,
                p =>
                    p.Beast(Tone.Orange, "M21 44L20 14L44 27Z", "M25 33L24 21L35 27Z")
                        .Line("M50 27V37M41 28L43 35M59 28L57 35", Tone.Orange.Lip, 3)
                        .Eyes()
                        .Snout()
                        .InkLine("M14 60L28 63M15 70L28 67M86 60L72 63M85 70L72 67", 1.6f)
            ),
            Portrait(
                Tone.Green,
                p =>
                    p.Shoulders(Tone.Sand)
                        .Solid(Faces.Head, Tone.Sand)
                        .Fill(Oval(63, 50, 10, 11), Tone.Bronze.Middle)
                        .Solid(Oval(19, 47, 9, 20).Turned(16, 19, 47).Paired(), Tone.Wood)
                        .Eyes(51)
                        .Solid(Box(46, 69, 8, 10, 4), Tone.Pink)
                        .Snout()
            ),
            Portrait(
                Tone.Pink,
                p =>
                    p.Shoulders(Black)
                        .Solid(Circle(26, 28, 11).Paired(), Black)
                        .Solid(Faces.Head, Tone.White)
                        .Fill(Oval(36, 53, 8.5f, 11).Turned(25, 36, 53).Paired(), Black.Middle)
                        .Gloss(Circle(37, 52, 5.6f).Paired(), 1)
                        .Eyes(52, 13)
                        .Snout()
            ),
            Portrait(
                Tone.Gold,
                p =>
                    p.Shoulders(Tone.Green)
                        .Solid(Oval(50, 58, 35, 24) + Circle(33, 34, 13).Paired(), Tone.Green)
                        .Gloss(Circle(33, 34, 8.5f).Paired(), 1)
                        .Eyes(35, 16)
                        .Cheeks()
                        .InkLine("M34 58Q50 73 66 58")
            ),
            Portrait(
                Tone.Blue,
                p =>
                    p.Shoulders(Black)
                        .Solid(Circle(50, 51, 31), Black)
                        .Fill(
                            Oval(39, 56, 14, 19).Paired() + Oval(50, 67, 20, 12) + Oval(50, 104, 20, 18),
                            Palette.White
                        )
                        .Eyes()
                        .Cheeks()
                        .Beak()
            ),
            Portrait(
                Tone.Violet,
                p =>
                    p.Beast(Tone.Red, "M20 46L17 11L45 27Z", "M24 33L22 20L35 27Z")
                        .Within(Faces.Head, face => face.Shaded("M14 52Q40 50 50 64Q60 50 86 52V84H14Z", Tone.White))
                        .Eyes(50)
                        .Snout()
            ),
            Portrait(
                Tone.Orange,
                p =>
                    p.Beast(Tone.White, Oval(36, 20, 9, 19), Oval(36, 18, 4, 12))
                        .Eyes()
                        .Cheeks()
                        .Solid(Box(46, 70, 8, 6, 1.5f), Tone.White)
                        .Snout()
            ),
            Portrait(
                Tone.Blue,
                p => p.Beast(Tone.Wood, Circle(26, 28, 11), Circle(25, 27, 5.5f)).Muzzle(Tone.Sand).Eyes(50)
            ),
            Portrait(
                Tone.Teal,
                p =>
                    p.Shoulders(Tone.Gold)
                        .Solid(Circle(50, 53, 29) + Svg("M44 28Q38 12 48 14Q50 6 56 13Q66 12 56 28Z"), Tone.Gold)
                        .Eyes(49)
                        .Cheeks()
                        .Solid(Oval(50, 65, 14, 7), Tone.Orange)
                        .InkLine("M40 65Q50 69 60 65", 1.8f)
            ),
            Portrait(
                Tone.Green,
                p =>
                    p.Beast(Tone.Of("#ffa6c4"), "M21 42Q12 22 20 17Q34 16 42 28Z", "M23 33Q19 25 22 22Q30 22 33 27Z")
                        .Eyes(49, 14)
                        .Solid(Oval(50, 64, 12, 8.5f), Tone.Pink)
                        .Ink(Oval(45.5f, 64, 2, 3.2f).Paired())
            ),
            Portrait(
                Tone.Red,
                p =>
                    p.Beast(Brown, Circle(17, 52, 10), Circle(15, 52, 5))
                        .Shaded(Circle(39, 50, 13).Paired() + Oval(50, 66, 21, 13), Tone.Sand)
                        .Eyes(50, 11)
                        .Ink(Circle(47.5f, 60, 1.2f).Paired())
                        .Grin()
            ),
            Portrait(
                Tone.Gold,
                p =>
                    p.Solid("M38 30Q44 8 62 6Q57 18 62 30Z", Tone.Blue)
                        .Solid("M16 104Q10 24 50 24Q90 24 84 104Z", Tone.Blue)
                        .Shaded("M19 104Q16 58 50 58Q84 58 81 104Z", Tone.White)
                        .Eyes(47, 17)
                        .Solid("M30 68H70Q66 86 50 86Q34 86 30 68Z", Tone.Red)
                        .Gloss("M30 68l5 7 5 -7 5 7 5 -7 5 7 5 -7 5 7 5 -7Z", 1)
            ),
            Portrait(
                Tone.Pink,
                p =>
                    p.Shoulders(Tone.Silver)
                        .Solid(Box(48, 16, 4, 14) + Box(13, 44, 74, 18, 5), Tone.Grey)
                        .Solid(Circle(50, 14, 5), Tone.Red)
                        .Solid(Box(21, 27, 58, 51, 14), Tone.Silver)
                        .Ink(Box(27, 37, 46, 32, 10))
                        .Fill(Box(35, 44, 8, 12, 4).Paired(), Tone.Teal.Top)
                        .Line("M43 61Q50 65 57 61", Tone.Teal.Top, 2.5f)
            ),
            Portrait(
                Tone.Navy,
                p =>
                    p.Shoulders(Tone.Violet)
                        .Solid((Stroke("M38 30L29 16", 3.5f) + Circle(28, 14, 5)).Paired(), Tone.Green)
                        .Solid(Faces.Head, Tone.Green)
                        .Solid(Circle(50, 46, 12), Tone.White)
                        .Eyes(47, 0)
                        .Cheeks()
                        .Grin()
            ),
            Portrait(
                Tone.Violet,
                p =>
                    p.Shoulders(Tone.Gold)
                        .Solid(Star(50, 51, 40, 0.8f, 12).Puffed(2), Tone.Orange)
                        .Solid(Circle(30, 31, 7).Paired(), Tone.Gold)
                        .Solid(Oval(50, 54, 27, 26), Tone.Gold)
                        .Muzzle(Tone.White)
                        .Eyes(49, 11)
            ),
            Portrait(
                Tone.Teal,
                p =>
                    p.Solid(Stroke("M32 66Q24 86 11 76M43 70Q42 94 28 92", 10).Paired(), Tone.Violet)
                        .Solid(Oval(50, 46, 30, 31), Tone.Violet)
                        .Gloss(Circle(62, 26, 4) + Circle(70, 34, 2.5f))
                        .Eyes()
                        .Cheeks()
                        .Smile(63)
            ),
        ];
}
