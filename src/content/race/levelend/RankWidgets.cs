using DariVor.Features.LevelEnd;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

internal static class RankWidgets
{
    /// <summary>As wide as three fit under the podium's steps, a gap apart, so that a name keeps its size.</summary>
    public const float PlateWidth = 314;

    /// <summary>As tall as a name of two lines and the row of the picture under it; the coin lines start below.</summary>
    public const float PlateHeight = 160;

    /// <summary>The height of a row of the ranking.</summary>
    public const float LineHeight = 140;

    private const float Inset = 12;

    /// <summary>
    /// A name stands a gap more than the pictures do off the card's rim, as far as lets seven of the widest capitals
    /// share a line: the longest name a player can type then takes two lines at the least size, never three.
    /// </summary>
    private const float NameInset = Inset + 10;
    private const float PictureSize = 56;
    private const float EmblemSize = 48;

    // A name of two lines at the least size, set in the middle of its box when it takes one.
    private const float NameTall = 88;

    // Under the name, the picture, its emblem and the tag share a row, as far under the name's box as the plate allows.
    private const float RowY = -(PlateHeight / 2 - 8 - PictureSize / 2);

    // On a row of the ranking, the emblem rides on the picture's lower corner, so that a name as long as the settings
    // allow reads whole beside the player's tag before the rider.
    private const float LinePicture = 104;
    private const float LinePictureLeft = 168;
    private const float LineEmblem = 52;
    private const float LineEmblemLeft = LinePictureLeft + LinePicture - LineEmblem / 2;
    private const float LineNameLeft = LinePictureLeft + LinePicture + LineEmblem / 2 + 16;
    private const float LineRider = 124;
    private const float TagWidth = 112;

    // Between the name and the rider, the tag and a gap of 16 on each side of it.
    private const float LineNameRoom = LineWidth - 16 - LineRider - 16 - TagWidth - 16 - LineNameLeft;
    private const float LineWidth = 920;

    /// <summary>The name plate under a step of the podium.</summary>
    public static LevelEndPlayerRankWidget Plate() =>
        Card(
                Tone.White,
                PlateWidth,
                PlateHeight,
                Card(Tone.Gold, PlateWidth, PlateHeight).As(out var highlight),
                // The name runs across the whole plate, so that a rival's name of ten letters or so is read whole on
                // one line; a longer one breaks onto a second rather than lose its end.
                SmallPrint(out var name)
                    .AsName()
                    .Sized(PlateWidth - 2 * NameInset, NameTall)
                    .Aligned(Alignment.Left)
                    .TopLeft(NameInset, 6),
                Avatar(out var picture, PictureSize, Tone.Blue).Left(Inset, RowY),
                Icon(out var flag, EmblemSize).Left(Inset + PictureSize + 8, RowY),
                Icon(out var league, EmblemSize).Left(Inset + PictureSize + 8, RowY),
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
                LineWidth,
                LineHeight,
                Card(Tone.Gold, LineWidth, LineHeight).As(out var highlight),
                Label(out var place, 52).Sized(136, 80).Left(20, 6),
                Medals(104, out var medals).Left(36, 6),
                Avatar(out var picture, LinePicture, Tone.Blue).Left(LinePictureLeft, 6),
                Icon(out var flag, LineEmblem).Left(LineEmblemLeft, 6 - LinePicture / 2 + LineEmblem / 3),
                Icon(out var league, LineEmblem).Left(LineEmblemLeft, 6 - LinePicture / 2 + LineEmblem / 3),
                Row(
                        16,
                        SmallPrint(out var name, 44).AsName().AtMost(LineNameRoom),
                        Tag("YOU", Tone.Green).As(out var you)
                    )
                    .Left(LineNameLeft, 6),
                // Within the row, under its outline: a taller rider pokes its head over the row above.
                Icon(out var character, LineRider).Right(16)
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
