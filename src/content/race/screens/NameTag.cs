using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>The flag and name that float above a bot, laid out in units of the screen.</summary>
public static class NameTag
{
    /// <summary>The size of a racer's name on the screen, which the player's own tag matches.</summary>
    public const float TextSize = 40;

    /// <summary>A third of the screen: a long name takes a second line rather than cover the racers beside its own.</summary>
    public const float NameWidth = 360;

    private const float Height = 1.85f;

    // A name is ink on a pale plate with an ink rim. The tag fades with the rider's distance as one layer, plate and
    // letters laid together first: faded part by part, letters over a plate already half gone showed the world through
    // both, and were as faint against it as the world was near their own shade.
    private const float PlateEnds = 20;
    private const float PlateRim = 8;

    /// <summary>Its node goes on the racer's body; it stays hidden until it is given a profile.</summary>
    public static CharPositionIndicatorController Build()
    {
        var tag = Row(
                8,
                Icon(out var flag, TextSize * 1.2f),
                Icon(out var league, TextSize * 1.2f).Inactive(),
                SmallPrint(out var name, TextSize).AsName().AtMost(NameWidth)
            )
            .Padded(PlateEnds, PlateRim)
            .On(Skins.Tag(Tone.White))
            .With(
                // Drawn over what stands in front, and after every effect: the rider's own hat, a rival's glider or the
                // spray of the rider ahead cut into the name. A rider out of sight behind a wall takes its name away with it.
                new Canvas { WorldSpace = true },
                new WorldCanvasRenderer
                {
                    DepthTest = false,
                    SortOrder = short.MaxValue,
                    AsOneLayer = true,
                },
                new CanvasGroup { Alpha = 0 },
                new ProfileView
                {
                    nameText = name,
                    flagImage = flag,
                    leagueImage = league,
                }
            )
            .Inactive();
        // The capsule's round ends as high as the plate.
        tag.Require<Image>().SpriteScale = (TextSize * 1.2f + 2 * PlateRim) / Skins.Tag(Tone.White).Size.Y;
        return new Node(nameof(NameTag)) { LocalPosition = new(0, Height, 0) }
            .With(tag)
            .Add(new CharPositionIndicatorController { profileContainer = tag });
    }
}
