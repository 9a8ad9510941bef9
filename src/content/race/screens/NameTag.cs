using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>The flag and name that float above a bot.</summary>
public static class NameTag
{
    private const float Height = 1.85f;
    private const float MetresPerUnit = 0.0045f;

    /// <summary>Its node goes on the racer's body; it stays hidden until it is given a profile.</summary>
    public static CharPositionIndicatorController Build()
    {
        var tag = Row(8, Icon(out var flag, 56), Icon(out var league, 56).Inactive(), Label(out var name, 48))
            .With(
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
        return new Node(nameof(NameTag)) { LocalPosition = new(0, Height, 0), LocalScale = new(MetresPerUnit) }
            .With(tag)
            .Add(new CharPositionIndicatorController { profileContainer = tag });
    }
}
