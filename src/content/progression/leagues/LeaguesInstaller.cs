using DariVor.Features.Leagues;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

/// <summary>In the UI scene, so that the ladder is ready before the first menu asks for it.</summary>
public static class LeaguesInstaller
{
    /// <summary>How far the band reaches above the screen, which hides its upper outline.</summary>
    private const float BandOverhang = 8;

    public static void Install(UIRoot ui)
    {
        ui.Add(TowerScreen());
        ui.Add(LeagueUp());
        ui.Add(WorldwidePage.Build());
        ui.AddOverlay(LeagueWidget.Floating(), UILayer.CurrencyBar);
        var tower = TowerScene.Build();
        ui.Scene.Add(tower.Node);
        ui.Scene.AddManager(
            new LeaguesManager
            {
                Configuration = new() { Ranks = RankBadges.Ranks(), RewardsView = RewardModels.Views },
                SceneView = tower,
            }
        );
    }

    private static LeaguesScreen TowerScreen() =>
        Layer(
                "Leagues screen",
                // Solid, so that what scrolls up goes under it whole rather than showing between the balances.
                Surface(Skins.Band(Tone.Blue), Screen.Width, TowerScene.BandHeight + BandOverhang)
                    .Top(-BandOverhang)
                    .Named("Band"),
                // Right of the bar, clear of the stars on it as they scroll by.
                BackButton(out var back).BottomLeft(Margin + 120, 216),
                RoundButton(Icons.ArrowUp, Tone.Green, out var up, 128).Top(200),
                RoundButton(Icons.ArrowDown, Tone.Green, out var down, 128).Bottom(212)
            )
            .View(
                new LeaguesScreen
                {
                    BackButton = back,
                    _upButton = up,
                    _downButton = down,
                }
            );

    private static LeagueUpOverlayPopup LeagueUp()
    {
        var window = Layer(
            "Celebration",
            Ribbon("LEAGUE_UP", Tone.Violet).Centre(0, 560),
            Stack(0, 0, Rays(1200).Out(out Image rays), Icon(out var badge, 580).With(new ShineEffect(), out var shine))
                .Centre(0, 120)
                .As(out var icon),
            Label(out var title, 100).Sized(ContentWidth, 130).Centre(0, -270),
            Label(out var share, 52).Sized(ContentWidth, 72).Centre(0, -390),
            Button("CONTINUE", Tone.Green, out var proceed, width: 520).Centre(0, -600)
        );
        var rank = window.Add(
            new LeaguesRankView
            {
                _rankImage = badge,
                _shiny = shine,
                _rankTitle = title,
                PercentageText = share,
            }
        );
        return Layer(
                "League up",
                // A sheet of its own: through even a deep dim the tower's white cards and pills still read, on the dark,
                // as a second badge and as buttons to press.
                Backdrop(Tone.Navy),
                UIEffects.ConfettiRain().As(out var rain),
                UIEffects.ConfettiCannons().As(out var cannons),
                window
            )
            .View(
                new LeagueUpOverlayPopup
                {
                    Transition = Transitions.Popup,
                    Popup = window,
                    _leaguesRankView = rank,
                    _raysImage = rays,
                    _confettiTop = rain,
                    _confettiBottom = cannons,
                    _leagueIcon = icon,
                    _title = title.Node,
                    _description = share.Node,
                    _continueButton = proceed,
                }
            );
    }
}
