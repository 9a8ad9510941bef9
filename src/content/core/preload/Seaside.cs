/*
 * Paints the loading screen's lagoon, cloud and rider as sprites, and offers a plain two-band
 * version of the lagoon's sky and sea. PaintLagoon works from far to near: sky, hills, sea,
 * ripples, islands, then the slide. The slide's parts are strips whose points come from OnSlide,
 * which holds the perspective and the bends in one place. The painters use y downwards from the
 * top of the picture, while Backdrop uses y upwards from the bottom of the screen.
 */
using static System.FormattableString;
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Core;

/// <summary>The picture behind the loading bar: a slide that winds out of a lagoon towards the player.</summary>
public static class Seaside
{
    private const float Width = 360;
    private const float Height = 640;
    private const float Horizon = 300;
    private const int SlideBands = 14;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours and tones must stay above the
    /// sprites whose painters read them.
    /// </summary>
    private static readonly Color SkyTop = Color.Hex("#2690f7");
    private static readonly Color SkyLow = Color.Hex("#d2f5ff");
    private static readonly Color SeaFar = Color.Hex("#8aeae6");
    private static readonly Color SeaNear = Color.Hex("#0fa9dc");

    private static readonly Tone Skin = Tone.Hex("#ffe0c2", "#ffbe94", "#d98c62");
    private static readonly Tone Hair = Tone.Hex("#a8602c", "#74391a", "#4f2410");

    public static Sprite Lagoon { get; } = Art.Picture(Width, Height, PaintLagoon, density: 2);

    public static Sprite Cloud { get; } =
        Art.Picture(
            120,
            56,
            p => p.Fill(Box(2, 30, 116, 24, 12) + Circle(44, 26, 22) + Circle(76, 31, 17), Palette.White, Palette.Well),
            density: 3
        );

    public static Sprite Rider { get; } = Art.Picture(170, 170, PaintRider, density: 3.4f);

    /// <summary>
    /// The picture's sky and sea alone, laid over the whole screen as plain bands: what a window can show at once,
    /// while the launch has yet to paint the picture itself.
    /// </summary>
    public static void Backdrop(DrawList list)
    {
        // Turns the picture's downward horizon into a screen height: 1 - 300 / 640 is about 0.53,
        // so a screen 1920 high has it at 1020. The division is exact enough because both
        // constants are floats.
        var horizon = Screen.Height * (1 - Horizon / Height);
        Band(horizon, Screen.Height, SkyLow, SkyTop);
        Band(0, horizon, SeaNear, SeaFar);

        void Band(float bottom, float top, Color low, Color high) =>
            list.AddQuad(
                list.AddVertex(new(0, bottom, 0), default, low),
                list.AddVertex(new(0, top, 0), default, high),
                list.AddVertex(new(Screen.Width, top, 0), default, high),
                list.AddVertex(new(Screen.Width, bottom, 0), default, low)
            );
    }

    private static void PaintLagoon(Painter p)
    {
        // The sky and the hills reach 1 past the horizon and the sea is painted over them, so no
        // seam shows between.
        var sky = Box(0, 0, Width, Horizon + 1);
        var sea = Box(0, Horizon, Width, Height - Horizon);
        p.Fill(sky, SkyTop, SkyLow)
            .Glow(sky, 180, 150, 210, Palette.White.WithAlpha(0.35f))
            .Fill(
                "M-20 301Q30 236 78 288Q100 268 140 301ZM210 301Q262 252 292 280Q330 232 390 301Z",
                Color.Hex("#8fd4e8")
            )
            .Fill(sea, SeaFar, SeaNear);

        // The fixed seed gives the same ripples on each run. Adding, removing or reordering draws
        // inside the loop changes the ripples that follow.
        var rng = new Rng(4);
        for (var i = 0; i < 46; i++)
        {
            // One number sets place, size and thickness, so nearer ripples are lower, larger and
            // bolder. A depth of 0.5 gives y 470, scale 1 and width 1.5.
            var depth = rng.Value;
            var ripple = Svg("M0 0q4 -3 8 0t8 0").Scaled(0.5f + depth, 0, 0);
            p.Line(
                ripple.Moved(rng.Range(-10f, Width), Horizon + 10 + depth * 320),
                Palette.White.WithAlpha(0.5f),
                1 + depth
            );
        }

        p.Place(Island, 42, 290, 0.8f).Place(Island, 318, 322, 1.25f);
        PaintSlide(p);
    }

    private static void Island(Painter p)
    {
        p.Gloss(Oval(50, 80, 54, 12), 0.6f)
            .Shaded(Oval(50, 78, 46, 9), Tone.Sand)
            .Shaded("M20 77Q48 54 80 77Q50 83 20 77Z", Tone.Green);
        p.Place(Palm, 62, 48, 0.55f, 12).Place(Palm, 40, 38, 0.75f, -6);
    }

    private static void Palm(Painter p)
    {
        // The frond starts at (50, 28), the top of the trunk, and turns about that point so that
        // it stays attached. Three turns, each with its mirror image, make six fronds.
        Figure frond = "M50 28Q72 8 96 34Q72 24 50 28Z";
        p.Shaded(Stroke("M54 96Q56 58 50 28", 7), Tone.Wood)
            .Each(
                [-42f, -4f, 32f],
                turn => p.Fill(frond.Turned(turn, 50, 28).Paired(), Tone.Green.Top, Tone.Green.Bottom)
            )
            .Fill(Circle(46, 33, 4).Paired(), Tone.Wood.Lip);
    }

    private static void PaintSlide(Painter p)
    {
        // Painted from the bottom up: shadow, lip, pale rim, pink trough, then a darker strip
        // along the left wall. The trough is narrower than the rim, 0.98 against 1.08, which
        // leaves the rim showing on both sides.
        p.Fill(Strip(-1.05f, 1.05f).Moved(4, 16), Palette.Ink.WithAlpha(0.14f))
            .Fill(Strip(-1.08f, 1.08f).Moved(0, 7), Tone.Pink.Lip)
            .Fill(Strip(-1.08f, 1.08f), Tone.Sand.Top)
            .Fill(Strip(-0.98f, 0.98f), Color.Hex("#ffb0d2"), Tone.Pink.Middle)
            .Fill(Strip(-0.98f, -0.8f), Tone.Pink.Bottom.WithAlpha(0.45f));
        // Shines across the trough at 13 joints. Each covers 0.01 of the length, the first from
        // about 0.071 to 0.081, and perspective spreads them out towards the viewer. The cast
        // matters: whole-number division would put every start at 0.
        for (var band = 1; band < SlideBands; band++)
            p.Gloss(Strip(-0.98f, 0.98f, (float)band / SlideBands, (band + 0.14f) / SlideBands), 0.35f);
        // The water covers the middle of the joints, so it has to come after them. The white strip
        // beneath is wider by 0.06 on each side and shows as foam.
        p.Fill(Strip(-0.6f, 0.6f), Palette.White)
            .Fill(Strip(-0.54f, 0.54f), Color.Hex("#8be6ff"), Color.Hex("#22bdf5"));

        var rng = new Rng(9);
        for (var i = 0; i < 34; i++)
        {
            // Streaks stay within 0.48 of the middle, inside the water's 0.54. Their far end can
            // reach 1.02, which is already below the picture.
            var (side, from) = (rng.Range(-0.48f, 0.45f), rng.Range(0.25f, 0.95f));
            p.Gloss(Strip(side, side + 0.03f, from, from + 0.07f), 0.35f);
        }
    }

    /// <summary>A piece of the slide: from -1 to 1 across it, and from 0 on the horizon to 1 below the screen.</summary>
    private static Figure Strip(float left, float right, float from = 0, float to = 1)
    {
        const int Steps = 48;
        // Samples 49 points, both ends included, so that the bends look smooth.
        var along = Enumerable.Range(0, Steps + 1).Select(i => Maths.Lerp(from, to, (float)i / Steps)).ToList();
        // Goes down the left edge and back up the right, so the outline closes without crossing
        // itself. Enumerable.Reverse is called by name because along.Reverse() would be the list's
        // own method, which reverses in place and returns nothing.
        var points = along
            .Select(t => OnSlide(t, left))
            .Concat(Enumerable.Reverse(along).Select(t => OnSlide(t, right)));
        // Invariant keeps the decimal point in each number; a culture that writes a comma would
        // spoil the path.
        return $"M{string.Join('L', points.Select(point => Invariant($"{point.X:0.##} {point.Y:0.##}")))}Z";
    }

    /// <summary>
    /// Squaring t crowds the far part together and spreads the near part. Half the width grows from
    /// 7 at the horizon to 257 at t = 1, while the sideways bends fade to nothing there. The walls
    /// rise with the square of across: at t = 1 the middle is at y 696 and the rim, at 1.08, at
    /// about 642, still just below the 640 high picture. Higher walls would bring the slide's end
    /// into view.
    /// </summary>
    private static Vector2 OnSlide(float t, float across)
    {
        var nearness = t * t;
        var x = Width / 2 + 70 * MathF.Sin(t * 9 + 0.6f) * (1 - nearness) + across * (7 + 250 * nearness);
        var wall = across * across * 46 * nearness;
        return new(x, Horizon + 2 + 24 * t + 370 * nearness - wall);
    }

    private static void PaintRider(Painter p)
    {
        var ring = Oval(85, 124, 60, 30);
        var hole = Oval(85, 114, 31, 13);
        // The lower part of the body is cut to the hole, so the rider seems to sit inside the
        // ring. Paired(85) mirrors a shape about the middle of the 170 wide picture.
        var shirt = (Box(62, 76, 46, 38, 10) + (Box(62, 96, 46, 40) & hole)) + Stroke("M68 88L56 83", 14).Paired(85);
        var stripes = Svg("M85 114L66 170H104ZM85 114L0 120V162ZM85 114L170 120V162Z") & ring;
        Figure foam =
            "M8 118Q20 120 24 132Q84 160 146 132Q150 120 162 118Q160 132 166 138Q160 152 146 152Q138 166 120 160"
            + "Q104 171 85 164Q66 171 50 160Q32 166 24 152Q10 152 4 138Q10 132 8 118Z";

        p.Shaded(foam, Tone.White)
            .Each([Circle(9, 104, 4), Circle(19, 93, 3), Circle(20, 108, 2)], drop => p.Gloss(drop.Paired(85), 0.9f));
        // Order makes the overlaps: the shirt covers the hole and the ends of the arms, the lower
        // skin ovals lie over the ring, and the hair comes last.
        p.Sticker(p =>
            p.Solid(ring, Tone.Orange)
                .Shaded(stripes, Tone.White)
                .Solid(hole, Tone.Blue)
                .Solid(Stroke("M66 88Q46 82 38 60", 11).Paired(85) + Circle(37, 56, 8).Paired(85), Skin)
                .Solid(shirt, Tone.Red)
                .Gloss(Star(85, 101, 8).Puffed(1), 1)
                .Solid(Oval(68, 131, 9, 12).Turned(-14, 68, 131).Paired(85), Skin)
                .Solid(Circle(54, 52, 6).Paired(85) + Oval(85, 49, 31, 30), Skin)
                .Solid("M53 46Q48 16 78 14Q80 7 92 7Q88 11 90 14Q122 16 117 46Q106 40 100 29Q80 42 53 46Z", Hair)
        );
        // The small glints in the eyes are placed one by one, not mirrored, so both sit 1.4 left
        // of their pupils, at 72.6 and 94.6 for pupils at 74 and 96, as if lit from one side.
        p.Gloss(Oval(73, 52, 6.5f, 7.5f).Paired(85), 1)
            .Ink(Oval(74, 52.5f, 4.2f, 5.2f).Paired(85))
            .Gloss(Circle(72.6f, 50.4f, 1.7f) + Circle(94.6f, 50.4f, 1.7f), 1)
            .Fill(Oval(64, 63, 5, 3.2f).Paired(85), Tone.Pink.Bottom.WithAlpha(0.35f))
            .Ink(Svg("M76 63H94Q93 74 85 74Q77 74 76 63Z").Puffed(0.8f))
            .Fill(Oval(85, 71.4f, 5, 2.7f), Tone.Red.Top)
            .Glint("M33 116Q36 106 46 102");
    }
}
