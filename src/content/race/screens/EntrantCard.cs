using DariVor.Content.Opponents;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>A racer's card in a line-up or on the starting grid, with its <see cref="BotPreRunProfile"/>.</summary>
public static class EntrantCard
{
    public static readonly Vector2 Size = new(216, 176);

    public static RectNode Build() =>
        Card(
                Tone.Blue,
                Size.X,
                Size.Y,
                // To one side, so that the flag and the player's tag have the other corner to themselves.
                Avatar(out var picture, 96).TopLeft(6, 14),
                // Its outline and drop stand out of the words: kept off the card's rim.
                Label(out var name, SmallestSize).CutAt(Size.X - 36).Bottom(20),
                Stack(
                        64,
                        64,
                        Icon(out var flag, 60),
                        Icon(out var league, 64).Inactive(),
                        Icon(Flags.Default, 60).As(out var noFlag)
                    )
                    .TopRight(20, 56),
                Card(Tone.Grey, 0, 0, Icon(Icons.Person, 96).Centre(y: 8)).Fill().As(out var vacant),
                // Inside the card, where the grid's window cannot clip it, and clear of the picture: a face is not covered.
                Layer(
                        "Own",
                        Surface(Skins.Frame(Tone.Gold), 0, 0).Fill(),
                        Tag("YOU", Tone.Pink).Pin(Alignment.TopRight, -59, -38).Tilted(6)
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
