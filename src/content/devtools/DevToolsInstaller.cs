using DariVor.Features.DevTools;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.DevTools;

public static class DevToolsInstaller
{
    // The room that the tabs share, left of the close button.
    private const float TabsWidth = 832;

    // Each tab holds its icon above its caption, both inside its face.
    private const float TabHeight = 160;
    private const float TabIcon = 64;

    // The window's top edge, low enough that the tabs standing on it keep clear of the menu's buttons.
    private const float WindowTop = 440;

    // The most the window grows to as sections open, its foot a gap above the navigation bar so that it stands clear
    // of it; past that the page scrolls. A short page gets a window no taller than its rows.
    private const float TallestWindow = 1920 - TabBarHeight - 24 - WindowTop;

    /// <summary>Installs nothing unless the game was started for a developer.</summary>
    public static void Install(Scene scene)
    {
        if (!Host.IsDeveloper)
            return;
        Scenes.Register(Screenshotter.SceneName, CaptureScene.Build);
        scene.AddManager(new CheatsManager { MenuIcon = Icons.Dice });
        scene.AddManager(new UACustomizationManager { MenuIcon = Icons.Camera, _uiGroups = Presets() });
        scene.Add(Menu());
    }

    private static UIGroup[] Presets()
    {
        var screens = UIManager.Instance.Node.Add(new CanvasGroup());
        var notices = InGameNotificationManager.Instance.Node.Root.Add(new CanvasGroup());
        var hud = CurrencyHUD.Instance.Node.Add(new CanvasGroup());
        // The bar sets its own group's opacity whenever it is shown, so this one goes on the part inside.
        var footer = NavigationBar.Instance.Node.Children[0].Add(new CanvasGroup());
        return
        [
            new(UIVisibility.Visible, [screens, notices, hud, footer], []),
            new(UIVisibility.Hidden, [], [screens, notices, hud, footer]),
            new(UIVisibility.HUDAndFooter, [hud, footer], [screens, notices]),
            new(UIVisibility.FooterOnly, [footer], [screens, notices, hud]),
        ];
    }

    private static RectNode Menu()
    {
        // The tabs stand on the window's top edge and leave its right corner to the close button, clear of the
        // currency bar above.
        var window = Panel(ContentWidth, TallestWindow)
            .With(
                Row(8).Pin(Alignment.Top, x: -56, y: 48).With(new ToggleGroup(), out var group).As(out var tabs),
                CloseButton(out var close).Pin(Alignment.TopRight, -66, 48)
            );
        var sheet = Layer("Debug menu", Dimmer(0.4f), window.Top(WindowTop)).Inactive();
        return Layer(sheet.Name, sheet)
            .With(
                new Canvas { SortOrder = (int)UILayer.PublisherDialog },
                new DebugMenu
                {
                    Sheet = sheet,
                    Window = window,
                    CloseButton = close,
                    Pages = [new CheatsMenu(), new UACustomizationMenu(), new ScreenshotMenu(Icons.Person)],
                    AddPage = AddPage,
                }
            );

        IDebugScreen AddPage(string title)
        {
            var page = ScrollList(out var list, 12)
                .Fill(24, 32, 24, 40)
                .Named($"{title} page")
                .Inactive()
                .Spawn(window);
            page.Add(
                new FrameFitsContent
                {
                    View = list,
                    Frame = window,
                    Tallest = TallestWindow,
                }
            );
            var face = Tab(Raw(title), out var tab)
                .Tall(TabHeight)
                .With(Icon(out var icon, TabIcon).Named("Tab icon").Top(16));
            face.GetInChildren<Label>()!.RectNode.Bottom(28);
            face.Spawn(tabs);
            tabs.SharedByCaptions(TabsWidth);
            tab.Group = group;
            tab.ValueChanged += page.SetActive;
            tab.IsOn = tabs.Children.Count == 1;
            return new DebugColumn(list.Content, icon);
        }
    }
}
