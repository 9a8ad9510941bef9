using DariVor.Features.Leagues;
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Progression;

/// <summary>Seven leagues of four ranks. A league has its metal, outline and emblem; each rank in it adds an ornament.</summary>
public static class RankBadges
{
    private const int RanksPerLeague = 4;

    private static readonly League[] Leagues =
    [
        new(Tone.Sand, Tone.Blue, () => Circle(50, 52, 29), () => "M50 34Q63 51 63 57A13 13 0 0 1 37 57Q37 51 50 34Z"),
        new(
            Tone.Bronze,
            Tone.Teal,
            () => Box(23, 25, 54, 54, 15),
            () => Stroke("M35 45q7.5 -8 15 0t15 0M35 59q7.5 -8 15 0t15 0", 6.5f)
        ),
        new(
            Tone.Silver,
            Tone.Blue,
            () => "M50 21L78 36V68L50 84L22 68V36Z",
            () => Stroke("M38 50L50 39L62 50M38 64L50 53L62 64", 6.5f)
        ),
        new(
            Tone.Gold,
            Tone.Navy,
            () => "M50 20Q63 28 78 27Q81 70 50 86Q19 70 22 27Q37 28 50 20Z",
            () => Stroke("M50 40V66M43 46H57M38 56Q40 67 50 67Q60 67 62 56", 5) + Circle(50, 38, 4.5f)
        ),
        new(Tone.Green, Tone.Teal, () => "M50 19L81 42L70 82H30L19 42Z", () => "M35 65Q39 42 61 37Q56 52 66 65Z"),
        new(Tone.Pink, Tone.Red, () => Star(50, 52, 33, 0.84f, 10), () => "M56 33L38 56H48L44 71L63 47H52Z"),
        new(Tone.Violet, Tone.Navy, () => Star(50, 52, 36, 0.76f, 8), () => Star(50, 53, 15).Puffed(1.5f)),
    ];

    /// <summary>Where the stars of a rank's place in its league stand on a small badge's face, and how large.</summary>
    private static readonly Vector3[][] FaceStars =
    [
        [new(50, 53, 19)],
        [new(35, 53, 15), new(65, 53, 15)],
        [new(50, 39, 13.5f), new(36, 63, 13.5f), new(64, 63, 13.5f)],
        [new(37, 40, 13.5f), new(63, 40, 13.5f), new(37, 65, 13.5f), new(63, 65, 13.5f)],
    ];

    private static readonly Sprite[] Badges =
    [
        .. Enumerable
            .Range(0, Leagues.Length * RanksPerLeague)
            .Select(rank =>
                Art.Picture(Art.Grid, Art.Grid, sheet => sheet.Sticker(p => Draw(p, rank)), 3, name: $"Rank {rank}")
            ),
    ];

    private static readonly Sprite[] SmallBadges = [.. Enumerable.Range(0, Badges.Length).Select(SmallBadge)];

    public static IReadOnlyList<LeaguesRankData> Ranks() =>
        [
            .. Badges.Select(
                (badge, rank) =>
                    new LeaguesRankData
                    {
                        RankName = $"LEAGUE_RANK_{rank}",
                        RankId = $"{LeaguesStepData.RankPrefix}{rank}",
                        Icon = badge,
                        SmallIcon = SmallBadges[rank],
                        Color = Leagues[rank / RanksPerLeague].Metal.Top,
                    }
            ),
        ];

    private static void Draw(Painter p, int rank)
    {
        var (league, ornaments) = (Leagues[rank / RanksPerLeague], rank % RanksPerLeague);
        if (ornaments >= 1)
            p.Solid(Svg("M32 64L20 88L32 86L38 93L50 70Z").Paired(), league.Field);
        if (ornaments >= 2)
            p.Solid(Svg("M34 42Q18 38 8 24Q5 38 12 45L8 46Q10 55 17 58L14 60Q20 70 34 68Z").Paired(), Tone.White);
        if (ornaments >= 3)
            p.Solid(Svg("M36 30L32 11L43 18L50 8L57 18L68 11L64 30Z").Puffed(1), Tone.Gold);
        Face(p, league).Emboss(league.Emblem(), Tone.White, league.Field);
        for (var star = 0; star <= ornaments; star++)
            p.Solid(Star(50 + 14 * star - 7 * ornaments, 80, 7).Puffed(1), Tone.Gold);
    }

    /// <summary>The league's shape in its metal, with its field sunk in it: what every badge of the league shares.</summary>
    private static Painter Face(Painter p, League league) =>
        p.Solid(league.Outline().Puffed(1), league.Metal).Inset(league.Outline().Scaled(0.76f, 50, 52), league.Field);

    /// <summary>
    /// A badge as it stands beside a racer's name, cut close round its shape so that it fills the little room a flag
    /// has there. The shape and metal tell the league; the rank's stars fill its face in the emblem's place, few and
    /// large, since a row of them under it would draw a few pixels each on a small screen.
    /// </summary>
    private static Sprite SmallBadge(int rank)
    {
        var (league, ornaments) = (Leagues[rank / RanksPerLeague], rank % RanksPerLeague);
        var crop = Painter.StickerExtent(league.Outline().Puffed(1));
        return new(
            crop.Width,
            crop.Height,
            canvas =>
            {
                canvas.Translate(-crop.X, -crop.Y);
                new Painter(canvas).Sticker(p =>
                    Face(p, league).Each(FaceStars[ornaments], star => p.Solid(Star(star.X, star.Y, star.Z), Tone.Gold))
                );
            }
        )
        {
            Name = $"Small rank {rank}",
            Density = 3,
        };
    }

    private sealed record League(Tone Metal, Tone Field, Func<Figure> Outline, Func<Figure> Emblem);
}
