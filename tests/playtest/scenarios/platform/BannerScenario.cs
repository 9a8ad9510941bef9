using DariVor.Engine.UI;

namespace DariVor.Playtesting;

/// <summary>The banner lifts the tab bar, and every tab's page has to make room.</summary>
public sealed class BannerScenario : Scenario
{
    public override string Name => "banner";

    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup.AtCup(2) with
        {
            Config = """{ "PublisherSettings": { "IsBannerEnabled": true } }""",
        };

    public override void Play(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        if (FeatureManager.Configuration.BannerGamePlayOnly)
        {
            // Then the menus keep the whole screen, and the banner comes with a race.
            Assert.False(AdvertBanner.Instance.Strip.ActiveSelf);
            game.StartRace();
            Assert.True(AdvertBanner.Instance.Strip.ActiveSelf);
            return;
        }
        Assert.True(AdvertBanner.Instance.Strip.ActiveSelf);
        foreach (var set in NavigationBar.Instance.navigationSets.Where(set => set.tab.isUnlocked))
        {
            game.Tap(set.tab.Node);
            game.Seconds(1);
            game.Shot(set.Name.ToLowerInvariant());
            var barTop = set.tab.RectNode.ScreenRect.Max.Y;
            Assert.All(
                set.screen.Node.GetAllInChildren<Selectable>(),
                control => Assert.InRange(Room(control).ScreenRect.Min.Y, barTop, Screen.Height)
            );
        }
    }

    /// <summary>A control in a list can be scrolled to anywhere in the list's window.</summary>
    private static RectNode Room(Selectable control) =>
        control.Node.GetInParents<ScrollView>()?.Viewport ?? control.RectNode;
}
