/*
 * Builds the league widget, a progress bar with the league's badge, the player's experience and a
 * notification mark, in two forms. The public Build gives the plain one at full size, while
 * Floating gives a smaller one on a plate, with a controller to move it. Both go through the
 * private Build, which works out the inner measures from the width and height. In Floating, two
 * empty stacks only mark places: where the widget rests and where it waits outside.
 */
using DariVor.Features.Leagues;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

public static class LeagueWidget
{
    private const float Width = 460;
    private const float Height = 128;
    /// <summary>
    /// Also sizes the empty target in Floating, which so matches the icon of the widget at rest.
    /// </summary>
    private const float XpIconSize = 84;

    // The floating twin takes the place of the currency bar's last counter, the one that changes least, so that it
    // never covers a screen's title or its content. Its plate hides the counter under it.
    private const float FloatingWidth = 312;
    private const float FloatingHeight = 96;
    /// <summary>
    /// Shared by the resting place and the one outside, so that the two differ only sideways.
    /// </summary>
    private const float FloatingTop = 40;

    public static RectNode Build(bool isButton, out LeaguesWidgetView view) =>
        Build(isButton, Width, Height, plate: [], out view);

    private static RectNode Build(
        bool isButton,
        float width,
        float height,
        RectNode[] plate,
        out LeaguesWidgetView view
    )
    {
        // The badge is larger than the widget is high, and the bar begins under it. For 460 by 128
        // the badge is 140, the bar starts at 92 and is 330 wide; for 312 by 96 they are 108, 71
        // and 203. The 38 left free on the right is less than the experience icon's 84, so the
        // icon overlaps the bar's end.
        float badgeSize = height + 12;
        float barLeft = MathF.Round(badgeSize * 0.66f);
        float barWidth = width - barLeft - 38;
        // Order matters: the plate comes first to lie beneath everything, and badge and icon
        // follow the bar to cover its ends.
        var widget = Stack(
                width,
                height,
                [
                    .. plate,
                    FilledBar(out var fill, Tone.Violet, barWidth, 68)
                        .With(Label(out var xp, 40).Sized(barWidth - 100, 52))
                        .Left(barLeft),
                    Icon(out var badge, badgeSize).Left(-8),
                    Icon(Icons.Experience, XpIconSize).Right().As(out var xpIcon),
                    Badge().As(out var notification),
                ]
            )
            .Named("Leagues");
        // Stays null for a widget that only displays, and the view is given that null.
        Button? button = null;
        if (isButton)
            widget.Tappable(out button);
        view = new()
        {
            _button = button,
            _leagueIcon = badge,
            _currentLeagueProgress = fill,
            _playerXp = xp,
            XPIconTransform = xpIcon,
            _notification = notification,
        };
        return widget.With(view);
    }

    /// <summary>The twin that flies in from the right, over any screen, into the currency bar.</summary>
    public static RectNode Floating() =>
        Layer(
                "Floating league widget",
                Stack(FloatingWidth, FloatingHeight, Stack(XpIconSize, XpIconSize).Right().As(out var target))
                    .TopRight(Margin, FloatingTop)
                    .As(out var rest),
                Stack(FloatingWidth, FloatingHeight).TopRight(-FloatingWidth - Margin, FloatingTop).As(out var outside),
                Build(
                    isButton: false,
                    FloatingWidth,
                    FloatingHeight,
                    plate: [Surface(Skins.Pill, FloatingWidth, FloatingHeight)],
                    out var view
                )
            )
            .With(new CanvasGroup(), out var group)
            .With(
                new LeaguesWidgetController
                {
                    _canvasGroup = group,
                    _view = view,
                    _initialPosition = rest,
                    _anchor = outside,
                    _staticXpIconTransform = target,
                }
            );
}
