using DariVor.Features.LevelEnd;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

internal static class RankWidgets
{
    /// <summary>As wide as three fit under the podium's steps, a gap apart, so that a name keeps its size.</summary>
    public const float PlateWidth = 314;

    /// <summary>The height of a row of the ranking.</summary>
    public const float LineHeight = 140;

    private const float Inset = 12;

    /// <summary>
    /// The name's own outline is thick, and it needs a gap more than the pictures do off the card's rim.
    /// </summary>
    private const float NameInset = Inset + 16;
    private const float PictureSize = 72;

    // Under the name, the picture, its emblem and the tag share a row.
    private const float RowY = -28;

    /// <summary>The name plate under a step of the podium.</summary>
    public static LevelEndPlayerRankWidget Plate() =>
        Card(
                Tone.White,
                PlateWidth,
                144,
                Card(Tone.Gold, PlateWidth, 144).As(out var highlight),
                // The name runs across the whole plate, so that a rival's name of ten letters or so is read whole.
                SmallPrint(out var name)
                    .OnOneLine()
                    .Sized(PlateWidth - 2 * NameInset, 48)
                    .Aligned(Alignment.Left)
                    .TopLeft(NameInset, 8),
                Avatar(out var picture, PictureSize, Tone.Blue).Left(Inset, RowY),
                Icon(out var flag, 60).Left(Inset + PictureSize + 8, RowY),
                Icon(out var league, 60).Left(Inset + PictureSize + 8, RowY),
                Tag("YOU", Tone.Green).Scaled(0.75f).Pin(Alignment.Right, -54, RowY).As(out var you),
                Medals(96, out var medals).Pin(Alignment.Top, y: 30)
            )
            .Add(
                new LevelEndPlayerRankWidget
                {
                    playerName = name,
                    playerAvatar = picture,
                    playerFlag = flag,
                    playerLeague = league,
                    playerHighlights = [highlight, you],
                    medals = medals,
                }
            );

    /// <summary>A row of the ranking.</summary>
    public static LevelEndPlayerRankWidget Line() =>
        Card(
                Tone.White,
                920,
                LineHeight,
                Card(Tone.Gold, 920, LineHeight).As(out var highlight),
                Label(out var place, 52).Sized(136, 80).Left(20, 6),
                Medals(104, out var medals).Left(36, 6),
                Avatar(out var picture, 104, Tone.Blue).Left(168, 6),
                Icon(out var flag, 68).Left(288, 6),
                Icon(out var league, 76).Left(284, 6),
                Row(16, SmallPrint(out var name, 44).OnOneLine().AtMost(280), Tag("YOU", Tone.Green).As(out var you))
                    .Left(376, 6),
                // Within the row, under its outline: a taller rider pokes its head over the row above.
                Icon(out var character, 124).Right(16)
            )
            .Add(
                new LevelEndPlayerRankWidget
                {
                    playerPosition = place,
                    playerName = name,
                    playerAvatar = picture,
                    playerFlag = flag,
                    playerLeague = league,
                    playerCharacterIcon = character,
                    playerHighlights = [highlight, you],
                    medals = medals,
                }
            );

    private static RectNode Medals(float size, out RectNode[] medals) =>
        Stack(
            size,
            size,
            medals = [Icon(Icons.Medal, size), Icon(Icons.SilverMedal, size), Icon(Icons.BronzeMedal, size)]
        );
}
