/*
 * Paints the textures for the pack model and the card backs. Foil returns a glossy material whose
 * texture is drawn by PaintFoil in the tone and star count it is given, and PackModel calls it
 * once per skin. CardBack picks from a fixed list that PaintCardBack fills. Both painters share
 * the Sunburst figure and work in small drawing units with y running down.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Cards;

/// <summary>What is printed on a pack's foil and on the back of a card.</summary>
public static class PackArt
{
    /// <summary>
    /// The ratio 100 to 116 equals the pouch's 2.5 to 2.9 in PackModel, so the print is not
    /// stretched when it is laid over the model. Change both sizes together.
    /// </summary>
    private const float FoilWidth = 100;
    private const float FoilHeight = 116;
    /// <summary>
    /// Pixels per drawing unit, giving a texture of 500 by 580.
    /// </summary>
    private const int FoilDensity = 5;

    /// <summary>
    /// Indexed by the numeric value of the rarity, so the order must follow the enum, and a new
    /// rarity needs a back here.
    /// </summary>
    private static readonly IReadOnlyList<Sprite> CardBacks =
    [
        PaintCardBack(Tone.Pink),
        PaintCardBack(Tone.Blue),
        PaintCardBack(Tone.Gold),
        PaintCardBack(Tone.Violet),
    ];

    /// <summary>The classic cards, which keep their rarity to themselves, have the back of None.</summary>
    public static Sprite CardBack(CardRarity rarity) => CardBacks[(int)rarity];

    /// <param name="stars">The pack's rank among its kind.</param>
    public static Material Foil(Tone tone, int stars) =>
        Material.Lit with
        {
            Gloss = 0.9f,
            Emission = 0.3f,
            Fog = 0,
            Texture = new PixelTexture(
                (int)FoilWidth * FoilDensity,
                (int)FoilHeight * FoilDensity,
                canvas =>
                {
                    // Lets PaintFoil draw in foil units whatever the density.
                    canvas.Scale(FoilDensity);
                    PaintFoil(new Painter(canvas), tone, stars);
                }
            ),
        };

    /// <summary>
    /// Later calls paint over earlier ones. The card shape is drawn twice, turned 27 degrees either
    /// way about a point below it, like a fanned hand. Stars are centred on x = 50 with steps of
    /// 15: three land at 35, 50 and 65, two at 42.5 and 57.5, and zero draws none. The second wave
    /// starts 5 lower than the first and leaves a band of the lighter tone.
    /// </summary>
    private static void PaintFoil(Painter p, Tone tone, int stars)
    {
        var sheet = Box(0, 0, FoilWidth, FoilHeight);
        var card = Box(33, 24, 34, 50, 5);
        p.Fill(sheet, tone.Middle, tone.Bottom)
            .Gloss(Sunburst(50, 52), 0.2f)
            .Glow(sheet, 50, 52, 52, tone.Top)
            .Fill(Wave(86), tone.Top)
            .Fill(Wave(91), tone.Bottom, tone.Lip)
            .Each([-27f, 27f], tilt => p.Solid(card.Turned(tilt, 50, 88), Tone.White))
            .Each(
                Enumerable.Range(0, stars),
                i => p.Emboss(Star(50 + (i - (stars - 1) / 2f) * 15, 12, 5).Puffed(1), Tone.Gold, tone)
            )
            .Gloss(Twinkle(13, 20, 6) + Twinkle(88, 74, 5) + Twinkle(87, 17, 3.5f) + Twinkle(12, 76, 3), 0.9f);
    }

    /// <summary>
    /// The coloured area is cut to the inner box, so the gradient and the rays may run past it and
    /// still leave the white border whole.
    /// </summary>
    private static Sprite PaintCardBack(Tone tone) =>
        Art.Picture(
            76,
            116,
            p =>
                p.Solid(Box(2, 2, 72, 112, 8), Tone.White)
                    .Within(
                        Box(7, 7, 62, 101, 5),
                        back => back.Fill(Box(0, 0, 76, 116), tone.Middle, tone.Bottom).Gloss(Sunburst(38, 57), 0.22f)
                    )
                    .Inset(Circle(38, 57, 21), tone)
                    .Emboss(Star(38, 57, 13).Puffed(2), Tone.White, tone)
                    .Gloss(Twinkle(19, 21, 6) + Twinkle(57, 94, 6), 0.9f),
            density: 6
        );

    /// <summary>
    /// Twelve wedges around the point, 110 long, so that they reach past the edges of both pictures
    /// that use them.
    /// </summary>
    private static Figure Sunburst(float x, float y) => Svg("M0 0L-13 -110H13Z").Moved(x, y).Around(12, x, y);

    /// <summary>
    /// Four arcs of 25 span the foil's width of 100, bending up and down in turn. The shape goes
    /// down 40, so from y = 86 it runs past the foil's foot at 116.
    /// </summary>
    private static Figure Wave(float y) => Svg("M0 0q12.5 -7 25 0t25 0t25 0t25 0V40H0Z").Moved(0, y);
}
