using DariVor.Features.Leagues;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

public static class LeagueWidget
{
    private const float Width = 460;
    private const float Height = 128;
    private const float XpIconSize = 84;

    /// <summary>Clear of the counters and titles at the top of the result screens.</summary>
    private const float FloatingTop = 350;

    public static RectNode Build(bool isButton, out LeaguesWidgetView view)
    {
        var widget = Stack(
                Width,
                Height,
                FilledBar(out var fill, Tone.Violet, 330, 68).With(Label(out var xp, 40).Sized(230, 52)).Left(92),
                Icon(out var badge, 140).Left(-8),
                Icon(Icons.Experience, XpIconSize).Right().As(out var xpIcon),
                Badge().As(out var notification)
            )
            .Named("Leagues");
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

    /// <summary>The twin that flies in from the left, over any screen.</summary>
    public static RectNode Floating() =>
        Layer(
                "Floating league widget",
                Stack(Width, Height, Stack(XpIconSize, XpIconSize).Right().As(out var target))
                    .TopLeft(Margin / 2, FloatingTop)
                    .As(out var rest),
                Stack(Width, Height).TopLeft(-Width - Margin, FloatingTop).As(out var outside),
                Build(isButton: false, out var view)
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
