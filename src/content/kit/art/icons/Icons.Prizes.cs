/*
 * Draws money, treasure and awards as static sprites, mostly by arranging the drawings in Motifs.
 * Coin, Gem and Ticket are passed as delegates, either to Art.Icon for a plain icon or to Place,
 * Sack and Hoard, which repeat them at smaller sizes. Place takes position, scale and tilt, and
 * things further back are placed first. Cup and Pack call Art.Icon anew on each call, which is why
 * the stock versions are kept in static properties.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

/// <summary>The game's icons. Each is rasterised when it is first drawn. This file holds money and prizes.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Art.Icon(Motifs.Coin);
    public static Sprite Gem { get; } = Art.Icon(Motifs.Gem);
    public static Sprite SkipToken { get; } = Art.Icon(p => p.Place(Motifs.Ticket, 50, 49, 0.95f, -16));
    /// <summary>
    /// This star, EmptyStar and Experience differ only in tone, so they can replace one another in
    /// a row without a shift.
    /// </summary>
    public static Sprite Star { get; } = Art.Icon(p => p.PlumpStar(Tone.Gold));
    public static Sprite EmptyStar { get; } = Art.Icon(p => p.PlumpStar(Tone.Grey));
    public static Sprite Experience { get; } = Art.Icon(p => p.PlumpStar(Tone.Blue));

    /// <summary>
    /// Built lying flat and then turned. The brackets make Turned act on the whole key; without
    /// them only the hole would turn. The glint sits outside and uses final positions: the head's
    /// centre, 23, 50, ends up near 31, 31.
    /// </summary>
    public static Sprite Key { get; } =
        Art.Icon(p =>
            p.Solid(
                    (
                        Circle(23, 50, 22)
                        + Box(38, 44, 60, 12, 5)
                        + Box(71, 50, 9, 19, 3)
                        + Box(86, 50, 9, 21, 3)
                        - Circle(20, 50, 8)
                    ).Turned(45),
                    Tone.Gold
                )
                .Glint("M15 29Q17 17 28 15", 3)
        );

    /// <summary>
    /// Six coins, from y = 72 up to 27, then a larger coin painted last so that it leans in front.
    /// </summary>
    public static Sprite CoinStack { get; } =
        Art.Icon(p => p.CoinStack(36, 72, 6).Place(Motifs.Coin, 66, 64, 0.58f, 10));

    /// <summary>
    /// The tall middle stack goes first because it stands behind: its base is at y = 58, against 72
    /// for the side stacks, which overlap it.
    /// </summary>
    public static Sprite CoinPile { get; } =
        Art.Icon(p =>
            p.CoinStack(50, 58, 5).CoinStack(25, 72, 4).CoinStack(74, 72, 3).Place(Motifs.Coin, 52, 72, 0.44f, -10)
        );

    public static Sprite CoinSack { get; } = Art.Icon(p => p.Sack(Tone.Bronze, Motifs.Coin));
    public static Sprite CoinChest { get; } = Art.Icon(p => p.Hoard(Motifs.Coin));

    public static Sprite GemPair { get; } =
        Art.Icon(p => p.Place(Motifs.Gem, 66, 40, 0.58f, 18).Place(Motifs.Gem, 40, 56, 0.72f, -12));

    /// <summary>
    /// Painted from the top down, so the lowest and largest gem comes last and overlaps the others.
    /// </summary>
    public static Sprite GemPile { get; } =
        Art.Icon(p =>
            p.Place(Motifs.Gem, 50, 29, 0.5f)
                .Place(Motifs.Gem, 27, 52, 0.46f, -24)
                .Place(Motifs.Gem, 73, 52, 0.46f, 24)
                .Place(Motifs.Gem, 50, 67, 0.6f)
        );

    public static Sprite GemSack { get; } = Art.Icon(p => p.Sack(Tone.Violet, Motifs.Gem));
    public static Sprite GemChest { get; } = Art.Icon(p => p.Hoard(Motifs.Gem));

    public static Sprite SkipTokenSack { get; } = Art.Icon(p => p.Sack(Tone.Orange, Motifs.Ticket));
    public static Sprite SkipTokenChest { get; } = Art.Icon(p => p.Hoard(Motifs.Ticket));

    public static Sprite SkipTokenPile { get; } =
        Art.Icon(p =>
            p.Place(Motifs.Ticket, 44, 40, 0.72f, -34)
                .Place(Motifs.Ticket, 50, 52, 0.74f, -14)
                .Place(Motifs.Ticket, 54, 66, 0.76f, 6)
        );

    /// <summary>
    /// ChestBox has to come last: its gold rim, from y = 47 to 56, hides the lid's lower edge at
    /// 50. The lid's straps end at x = 20 to 30, in line with the straps of ChestBox, so move both.
    /// </summary>
    public static Sprite Chest { get; } =
        Art.Icon(p =>
            p.Solid("M12 50V38Q12 16 32 16H68Q88 16 88 38V50Z", Tone.Wood)
                .Line("M15 33H85", Tone.Wood.Lip, 1.8f)
                .Solid(Svg("M20 50V36Q20 20 28 15H37Q30 22 30 36V50Z").Paired(), Tone.Gold)
                .ChestBox()
        );

    /// <summary>
    /// Hoard calls its treasure four times, so an action that paints nothing leaves the chest bare.
    /// </summary>
    public static Sprite OpenChest { get; } = Art.Icon(p => p.Hoard(_ => { }));

    /// <summary>
    /// The loop's inner oval is turned about its own centre before it is paired, so its twin leans
    /// the opposite way. The gold ribbon follows box and lid because it runs over both.
    /// </summary>
    public static Sprite Gift { get; } =
        Art.Icon(p =>
            p.Solid(Svg("M49 31Q42 6 28 10Q17 16 25 27Q30 32 49 31Z").Paired(), Tone.Gold)
                .Fill(Oval(34, 22, 6, 3).Turned(35, 34, 22).Paired(), Tone.Gold.Lip)
                .Solid(Box(18, 44, 64, 45, 6), Tone.Pink)
                .Solid(Box(12, 31, 76, 18, 5), Tone.Pink)
                .Solid(Box(42, 29, 16, 60, 2), Tone.Gold)
                .Glint("M18 37H30", 3)
        );

    /// <summary>
    /// Runs the factory once and keeps the sprite; calling Pack on each use would make a new one.
    /// </summary>
    public static Sprite CardPack { get; } = Pack(Tone.Violet);

    /// <summary>
    /// The Cup called here is the method of this class, which in turn paints with the extension
    /// method of the same name in Motifs.
    /// </summary>
    public static Sprite Trophy { get; } = Cup(Tone.Gold);
    public static Sprite Medal { get; } = Art.Icon(p => p.Medal(Tone.Gold, Tone.Red));
    public static Sprite SilverMedal { get; } = Art.Icon(p => p.Medal(Tone.Silver, Tone.Blue));
    public static Sprite BronzeMedal { get; } = Art.Icon(p => p.Medal(Tone.Bronze, Tone.Green));

    /// <summary>
    /// The balls sit over the three points, at x = 14, 50 and 86. The band is painted after the
    /// crown and covers its lower edge at y = 74.
    /// </summary>
    public static Sprite Crown { get; } =
        Art.Icon(p =>
            p.Solid(Svg("M21 74L14 34L34 51L50 22L66 51L86 34L79 74Z").Puffed(2), Tone.Gold)
                .Solid(Circle(14, 31, 6.5f).Paired() + Circle(50, 18, 7.5f), Tone.Gold)
                .Solid(Box(16, 72, 68, 13, 5), Tone.Gold)
                .Solid("M50 47L58 57L50 67L42 57Z", Tone.Pink)
                .Emboss(Circle(30, 62, 3.6f).Paired(), Tone.Blue, Tone.Gold)
        );

    /// <summary>
    /// The blocks share a floor at y = 88, with heights of 30, 43 and 21. Neighbours overlap by 3
    /// units, and the gold one is painted last so that it stands in front.
    /// </summary>
    public static Sprite Podium { get; } =
        Art.Icon(p =>
            p.Solid(Box(8, 58, 30, 30, 4), Tone.Blue)
                .Solid(Box(62, 67, 30, 21, 4), Tone.Pink)
                .Solid(Box(35, 45, 30, 43, 4), Tone.Gold)
                .Emboss(Stroke("M45 59L51 54V75", 5.5f), Tone.White, Tone.Gold)
                .Place(star => star.PlumpStar(Tone.Gold), 50, 23, 0.37f)
        );

    /// <summary>
    /// The blue field is its own, smaller path, not a scaled copy, so a change to the gold outline
    /// must be repeated there by hand.
    /// </summary>
    public static Sprite Shield { get; } =
        Art.Icon(p =>
            p.Solid("M50 8Q66 18 86 18Q90 72 50 91Q10 72 14 18Q34 18 50 8Z", Tone.Gold)
                .Inset("M50 18Q63 25 77 26Q78 66 50 80Q22 66 23 26Q37 25 50 18Z", Tone.Blue)
                .Emboss(Figure.Star(50, 47, 15).Puffed(2), Tone.White, Tone.Blue)
        );

    public static Sprite Sparkles { get; } =
        Art.Icon(p =>
            p.Solid(Twinkle(41, 55, 32).Puffed(2), Tone.Gold)
                .Solid(Twinkle(75, 24, 14).Puffed(1.5f), Tone.White)
                .Solid(Twinkle(79, 76, 10).Puffed(1.5f), Tone.Pink)
        );

    /// <summary>A new trophy in any metal; keep it in a static property.</summary>
    public static Sprite Cup(Tone metal) => Art.Icon(p => p.Cup(metal));

    /// <summary>A new sealed pack in any foil; keep it in a static property.</summary>
    public static Sprite Pack(Tone foil) =>
        Art.Icon(p =>
            p.Place(
                pack =>
                    pack.Solid("M22 16Q18 50 22 84H78Q82 50 78 16Z", foil)
                        .Gloss("M22 60V18H66Z", 0.2f)
                        .Solid("M20 20V8l7.5 3 7.5 -3 7.5 3 7.5 -3 7.5 3 7.5 -3 7.5 3 7.5 -3V20Z", Tone.Gold)
                        .Solid("M20 80V92l7.5 -3 7.5 3 7.5 -3 7.5 3 7.5 -3 7.5 3 7.5 -3 7.5 3V80Z", Tone.Gold)
                        .Inset(Circle(50, 50, 21), foil)
                        .Emboss(Figure.Star(50, 50, 14).Puffed(2), Tone.White, foil),
                50,
                49,
                0.92f,
                9
            )
        );
}
