/*
 * Holds the drawings that icons share, all on the same grid of about 100 units. Coin, Gem and
 * Ticket are plain painting actions that can be passed on as delegates; the others are extension
 * methods that return the Painter, so they fit inside a chain. Hoard and Sack take such an action
 * and place it several times at small scale, and Hoard finishes with ChestBox, which the closed
 * chest uses too. A change here alters each icon built on the drawing.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

/// <summary>Drawings that several icons are composed of, on the icon grid; see <see cref="Painter.Place"/>.</summary>
public static class Motifs
{
    /// <summary>
    /// Returns void so that its name alone can be passed as an Action&lt;Painter&gt;; a method that
    /// returns the Painter would need a lambda around it. The same holds for Gem and Ticket.
    /// </summary>
    public static void Coin(Painter p) =>
        p.Solid(Circle(50, 49, 42), Tone.Gold)
            .Inset(Circle(50, 48, 31), Tone.Gold)
            .Emboss(Star(50, 49, 19).Puffed(3), Tone.Hex("#fffbe0", "#ffe45c", "#c46f08"), Tone.Gold)
            .Glint("M17 35A36 36 0 0 1 34 16");

    /// <summary>Coins lying on one another, the lowest at the given point.</summary>
    public static Painter CoinStack(this Painter p, float x, float y, int count) =>
        p.Each(
            Enumerable.Range(0, count).Select(i => (X: x + i % 2 * 1.5f, Y: y - i * 9)),
            at =>
                p.Solid(Svg("M-17 -4a17 7.5 0 0 1 34 0v7a17 7.5 0 0 1 -34 0Z").Moved(at.X, at.Y), Tone.Gold)
                    .Fill(Oval(at.X, at.Y - 4, 17, 7.5f), Color.Hex("#fff08f"))
                    .Fill(Oval(at.X, at.Y - 4, 11, 4.2f), Tone.Gold.Middle)
        );

    /// <summary>
    /// The facets are overlays of different strength on one pink body, and they share its corners,
    /// such as 33, 41 and 67, 41. Move a corner in each path that uses it, or gaps appear. Areas
    /// without an overlay, like the lower left facet, show the body's own gradient.
    /// </summary>
    public static void Gem(Painter p) =>
        p.Solid(Svg("M29 17H71L91 41L50 88L9 41Z").Puffed(1.5f), Tone.Pink)
            .Gloss("M29 17L33 41H9Z", 0.45f)
            .Gloss("M50 17L67 41H33Z", 0.65f)
            .Gloss("M71 17L91 41H67Z", 0.2f)
            .Gloss("M33 41H67L50 88Z", 0.25f)
            .Fill("M67 41H91L50 88Z", Tone.Pink.Lip.WithAlpha(0.5f))
            .Gloss(Twinkle(31, 32, 11), 1);

    /// <summary>
    /// Paired binds before the minus, so both notches are cut. The circle reaches x = 16 and the
    /// ticket starts at 8, which makes each bite 8 deep.
    /// </summary>
    public static void Ticket(Painter p) =>
        p.Solid(Box(8, 24, 84, 52, 8) - Circle(6, 50, 10).Paired(), Tone.Teal)
            .Inset(Box(22, 31, 56, 36, 6), Tone.Teal)
            .Emboss(Svg("M33 40L47 48L33 56ZM53 40L67 48L53 56Z").Puffed(2.5f), Tone.White, Tone.Teal);

    /// <summary>
    /// Each point is split down its middle: a light half to the left and a darker one to the right,
    /// repeated five times about the star's centre, 50, 53. The facets start at y = 14, the star's
    /// tip, since 53 - 39 = 14, so a new radius needs new facets.
    /// </summary>
    public static Painter PlumpStar(this Painter p, Tone tone) =>
        p.Solid(Star(50, 53, 39).Puffed(5), tone)
            .Gloss(Svg("M50 53V14L38 36Z").Around(5, 50, 53), 0.3f)
            .Fill(Svg("M50 53V14L62 36Z").Around(5, 50, 53), tone.Lip.WithAlpha(0.16f))
            .Glint("M42 33L48 21", 3);

    /// <summary>
    /// The frame stays white whatever the tone, which colours only the inner panel and the edge of
    /// the star.
    /// </summary>
    public static Painter Card(this Painter p, Tone tone) =>
        p.Solid(Box(22, 11, 56, 78, 9), Tone.White)
            .Fill(Box(27, 16, 46, 66, 5), tone.Top, tone.Bottom)
            .Gloss("M27 52V21Q27 16 32 16H62Z", 0.25f)
            .Emboss(Star(50, 50, 14).Puffed(2.5f), Tone.White, tone);

    /// <summary>
    /// The handles and the stem come before the bowl, which hides where they join it: the stem
    /// starts at y = 56 and the bowl reaches down to about 63. The base stays violet for any metal.
    /// </summary>
    public static Painter Cup(this Painter p, Tone tone) =>
        p.Solid(Stroke("M28 23H13Q11 47 34 51", 6.5f).Paired(), tone)
            .Solid("M44 56H56Q55 70 63 77H37Q45 70 44 56Z", tone)
            .Solid(Box(28, 76, 44, 14, 4), Tone.Violet)
            .Solid("M26 15H74Q76 61 50 63Q24 61 26 15Z", tone)
            .Solid(Box(22, 9, 56, 9, 4.5f), tone)
            .Emboss(Star(51, 38, 10).Puffed(1.5f), Tone.White, tone)
            .Fill(Box(41, 80, 18, 5, 2), tone.Top)
            .Glint("M32 25Q32 39 36 47", 3);

    /// <summary>
    /// Flipped gives only the mirror image, so the far ribbon is painted first and the near one
    /// crosses over it. The disc follows and covers the ribbon ends: its top is at y = 34 and the
    /// ribbons run down to 42.
    /// </summary>
    public static Painter Medal(this Painter p, Tone metal, Tone ribbon) =>
        p.Solid(Svg("M20 9H40L60 42H40Z").Flipped(), ribbon)
            .Solid("M20 9H40L60 42H40Z", ribbon)
            .Gloss("M27 9H33L53 42H47Z", 0.8f)
            .Solid(Circle(50, 62, 28), metal)
            .Inset(Circle(50, 61, 20), metal)
            .Emboss(Star(50, 61, 12).Puffed(2), Tone.White, metal);

    /// <summary>
    /// Paints only the lower half, from about y = 47 down, so a lid or treasure has to be painted
    /// before it. The rim covers the upper ends of the straps, and the lock plate covers the rim.
    /// </summary>
    public static Painter ChestBox(this Painter p) =>
        p.Solid("M12 50H88L85 82Q85 87 80 87H20Q15 87 15 82Z", Tone.Wood)
            .Line("M16 69H84", Tone.Wood.Lip, 1.8f)
            .Solid(Box(20, 52, 10, 35, 1).Paired(), Tone.Gold)
            .Solid(Box(9, 47, 82, 9, 3), Tone.Gold)
            .Solid(Box(40, 44, 20, 24, 6), Tone.Gold)
            .Keyhole(50, 53, 3.4f);

    /// <summary>An open chest heaped with a treasure.</summary>
    public static Painter Hoard(this Painter p, Action<Painter> treasure) =>
        p.Solid("M16 50L12 20Q12 10 24 10H76Q88 10 88 20L84 50Z", Tone.Gold)
            .Inset(Box(20, 16, 60, 34, 5), Tone.Wood)
            .Place(treasure, 50, 30, 0.34f)
            .Place(treasure, 29, 41, 0.32f, -20)
            .Place(treasure, 71, 41, 0.32f, 20)
            .Place(treasure, 50, 44, 0.3f, 8)
            .ChestBox();

    /// <summary>A tied sack with its treasure leaning on it.</summary>
    public static Painter Sack(this Painter p, Tone cloth, Action<Painter> treasure) =>
        p.Solid("M38 32L28 13Q35 7 42 13Q49 5 56 13Q64 7 70 13L60 32Z", cloth)
            .Solid("M38 30H60Q86 48 84 72Q83 89 49 89Q15 89 14 72Q12 48 38 30Z", cloth)
            .Solid(Box(33, 27, 32, 8, 4), Tone.Gold)
            .Glint("M22 62Q23 51 32 43")
            .Place(treasure, 49, 62, 0.4f)
            .Place(treasure, 80, 79, 0.27f, 15);

    /// <summary>
    /// The slot is as wide as the radius and 2.5 times as long, starting at the circle's centre.
    /// For 50, 60, 7 it spans x = 46.5 to 53.5 and y = 60 to 77.5, so leave that much room below y.
    /// </summary>
    public static Painter Keyhole(this Painter p, float x, float y, float radius) =>
        p.Ink(Circle(x, y, radius) + Box(x - radius / 2, y, radius, radius * 2.5f, radius / 2));

    /// <summary>A white sign of the kind that sits on a button.</summary>
    public static Painter Sign(this Painter p, Figure path, float width = 17) =>
        p.Solid(Stroke(path, width), Tone.White);

    /// <summary>
    /// Spans x = 9 to 91 and y from about 65 to 88, and is opaque, so call it after whatever should
    /// stand in the water.
    /// </summary>
    public static Painter Waves(this Painter p) =>
        p.Solid("M9 70Q19 60 29 69Q39 60 50 69Q61 60 71 69Q81 60 91 70Q91 88 74 88H26Q9 88 9 70Z", Tone.Blue)
            .Glint("M24 78H38M56 79H74", 2.5f);

    /// <summary>
    /// The arm and its stripes are drawn level, then turned by the same -9 degrees about 12, 35,
    /// the hinge at the lower left. Both turns must stay equal, or the stripes slide off the arm.
    /// </summary>
    public static Painter Clapper(this Painter p) =>
        p.Solid(Box(13, 36, 74, 52, 8), Tone.Violet)
            .Solid(Box(11, 20, 76, 15, 4).Turned(-9, 12, 35), Tone.White)
            .Ink(Svg("M26 20H37L30 35H19ZM48 20H59L52 35H41ZM70 20H81L74 35H63Z").Turned(-9, 12, 35))
            .Emboss(Svg("M42 50L62 61L42 72Z").Puffed(3), Tone.White, Tone.Violet);
}
