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
                Avatar(out var picture, 104).Top(12),
                Label(out var name, 30).AtMost(Size.X - 32).Bottom(20),
                Stack(
                        64,
                        64,
                        Icon(out var flag, 60),
                        Icon(out var league, 64).Inactive(),
                        Icon(Flags.Default, 60).As(out var noFlag)
                    )
                    .TopRight(18, 60),
                Card(Tone.Grey, 0, 0, Icon(Icons.Person, 96).Centre(y: 8)).Fill().As(out var vacant),
                // Over the picture, and inside the card: the grid's window clips whatever stands out of its edges.
                Layer(
                        "Own",
                        Surface(Skins.Frame(Tone.Gold), 0, 0).Fill(),
                        Tag("YOU", Tone.Pink).Pin(Alignment.TopLeft, 62, -42).Tilted(-10)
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
