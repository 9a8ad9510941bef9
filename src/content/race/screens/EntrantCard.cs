using DariVor.Content.Opponents;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>A racer's card in a line-up or on the starting grid, with its <see cref="BotPreRunProfile"/>.</summary>
public static class EntrantCard
{
    private const float Width = 232;

    /// <summary>
    /// No taller than the picture and two lines of names under it need, so that two rows of cards leave the track ahead
    /// in view.
    /// </summary>
    public static readonly Vector2 Size = new(Width, 226);

    private const float PictureSize = 80;
    private const float Inset = 10;

    /// <summary>
    /// The names stand on the card's face, with a margin above its darker lip: the outline of a letter that hangs below
    /// the line, as in "Egret", reaches well under the room its line takes.
    /// </summary>
    private const float Lip = 42;

    /// <summary>
    /// The name takes the card's whole width under the picture, less the rim and its own outline, on two lines: at the
    /// least size of any text, the names the rivals are given fit whole, broken between their parts where they must.
    /// </summary>
    private const float NameWidth = Width - 38;

    /// <summary>Beside the picture, over the flag: the middle of what the picture leaves of the card's width.</summary>
    private const float BadgeColumn = (Width + Inset + PictureSize) / 2;

    /// <summary>
    /// Tall enough that the flag's stripes and emblem read on the smallest screen, and as wide as its cloth then is.
    /// </summary>
    private const float FlagHeight = 30;
    private const float FlagWidth = FlagHeight * 3 / 2;

    /// <summary>
    /// The height between the player's tag and the name's first line, which a league's badge takes in the flag's place.
    /// </summary>
    private const float BadgeSize = 34;

    public static RectNode Build() =>
        Card(
                Tone.Blue,
                Size.X,
                Size.Y,
                Avatar(out var picture, PictureSize).TopLeft(Inset, Inset),
                Label(out var name, SmallestSize).NameIn(NameWidth, lines: 2).Bottom(Lip),
                Stack(
                        FlagWidth,
                        FlagHeight,
                        Icon(out var flag, FlagWidth).Sized(FlagWidth, FlagHeight),
                        Icon(out var league, BadgeSize).Inactive(),
                        Icon(Flags.Default, FlagWidth).Sized(FlagWidth, FlagHeight).As(out var noFlag)
                    )
                    // Under the player's tag, and just clear of the name's first line, which has the card's whole
                    // width under the picture and the flag.
                    .Pin(Alignment.TopLeft, BadgeColumn, -80),
                Card(Tone.Grey, 0, 0, Icon(Icons.Person, 96).Centre(y: 8)).Fill().As(out var vacant),
                // Inside the card, where the grid's window cannot clip it, and clear of the picture: a face is not covered.
                Layer(
                        "Own",
                        Surface(Skins.Frame(Tone.Gold), 0, 0).Fill(),
                        Tag("YOU", Tone.Pink).Pin(Alignment.TopLeft, BadgeColumn, -32)
                    )
                    .Fill()
                    .As(out var own)
                    .Inactive()
            )
            .Named("Entrant")
            .With(
                new ProfileView
                {
                    profileImage = picture,
                    nameText = name,
                    flagImage = flag,
                    leagueImage = league,
                },
                new BotPreRunProfile
                {
                    _vacant = vacant,
                    _youTag = own,
                    _flagVacant = noFlag,
                }
            );
}
