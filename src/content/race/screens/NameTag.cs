using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>The flag and name that float above a bot, laid out in units of the screen.</summary>
public static class NameTag
{
    /// <summary>The size of a racer's name on the screen, which the player's own tag matches.</summary>
    public const float TextSize = 40;

    /// <summary>A third of the screen: a long name is cut short rather than cover the racers beside its own.</summary>
    public const float NameWidth = 360;

    private const float Height = 1.85f;

    /// <summary>
    /// The ink plate under a name, nearly solid: the whole tag fades with the rider's distance, and a plate only half
    /// there to begin with left a far name's white lettering all but lost on the palest slide or sky. The plate is small
    /// enough not to hide the racers and the way ahead.
    /// </summary>
    private const float PlateOpacity = 0.9f;

    private const float PlateEnds = 20;
    private const float PlateRim = 8;

    /// <summary>Its node goes on the racer's body; it stays hidden until it is given a profile.</summary>
    public static CharPositionIndicatorController Build()
    {
        var tag = Row(
                8,
                Icon(out var flag, TextSize * 1.2f),
                Icon(out var league, TextSize * 1.2f).Inactive(),
                Label(out var name, TextSize).OnOneLine().AtMost(NameWidth)
            )
            .Padded(PlateEnds, PlateRim)
            .On(Skins.Pill)
            .With(
                // Hidden by what stands in front, as its rider is: a name over a wall or the pool's water has no one under it.
                new Canvas { WorldSpace = true },
                new CanvasGroup { Alpha = 0 },
                new ProfileView
                {
                    nameText = name,
                    flagImage = flag,
                    leagueImage = league,
                }
            )
            .Inactive();
        var plate = tag.Require<Image>();
        plate.Color = Palette.White.WithAlpha(PlateOpacity);
        // The capsule's round ends as high as the plate.
        plate.SpriteScale = (TextSize * 1.2f + 2 * PlateRim) / Skins.Pill.Size.Y;
        return new Node(nameof(NameTag)) { LocalPosition = new(0, Height, 0) }
            .With(tag)
            .Add(new CharPositionIndicatorController { profileContainer = tag });
    }
}
