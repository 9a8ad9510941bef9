/*
 * Connects the missions feature to the game: InstallViews gives the reward and toast managers
 * their views, and InstallManager gives the missions manager its three catalogues. The toast is
 * built here too, along with the ToastPlaces component that decides where it rests.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

public static class MissionsInstaller
{
    private const float ToastWidth = 880;
    /// <summary>
    /// Public because ToastPlaces reckons with it: the hidden place lies 200 + 24 = 224 beyond the
    /// screen's edge, and the dimming and the test against open panels grow with it.
    /// </summary>
    public const float ToastHeight = 200;

    public static void InstallViews(UIRoot ui)
    {
        // The reward view is looked up, not built: it is made with the track in MissionsPage, so
        // that page must be in the UI first.
        ui.Scene.AddManager(new MissionsRewardManager { missionsRewardView = ui.Get<MissionsRewardView>() });
        ui.Scene.AddManager(new MissionsToastManager { _missionsToastView = ui.Add(Toast(), UILayer.Toasts) });
    }

    /// <summary>After the cups and the cards, which generic missions draw their targets from.</summary>
    public static void InstallManager(Scene scene) =>
        scene.AddManager(
            new MissionsManager
            {
                missionsConfiguration = MissionCatalogues.Classic(),
                missionsConfigurationSkinShop = MissionCatalogues.SkinShop(),
                missionsConfigurationSkinShopUpgrade = MissionCatalogues.SkinShopWithUpgrades(),
            }
        );

    /// <summary>
    /// Shown and Hidden are empty nodes of the toast's own size, so ToastPlaces can compare their Y
    /// with the toast's directly. The view holds the same two nodes as its in and out positions,
    /// and so follows when they are moved.
    /// </summary>
    private static MissionsToastView Toast()
    {
        // The icon ends at 32 + 128 = 160 and the texts start at 184; they run 640 wide to 824,
        // which leaves 56 at the right.
        var toast = Surface(
            Skins.Panel,
            ToastWidth,
            ToastHeight,
            Stack(128, 128, Icon(out var icon, 120), Icon(Icons.Tick, 112).As(out var tick)).Left(32, y: 4),
            SmallPrint(out var title, 40).Sized(640, 56).Aligned(Alignment.Left).TopLeft(184, 24),
            FilledBar(out var fill, Tone.Green, 640, 52).With(Label(out var progress, 34)).BottomLeft(184, 36)
        );
        // The height and tilt last only until ToastPlaces places the shade as it is created.
        var shade = Surface(Skins.Fade, Screen.Width, 360).Tinted(Palette.Night.WithAlpha(0)).Top().Tilted(180);
        var places = new ToastPlaces
        {
            Toast = toast,
            Shown = Stack(ToastWidth, ToastHeight),
            Hidden = Stack(ToastWidth, ToastHeight),
            Shade = shade,
        };
        // The shade comes first so that the toast is drawn over it. ToastPlaces sits on the layer,
        // not on the toast, so that it can still notice that the toast is switched off and clear
        // its resting state.
        Layer("Mission toast", shade, places.Shown, places.Hidden, toast).With(places);
        return toast.View(
            new MissionsToastView
            {
                Transition = Transitions.Toast,
                _topGrayBackGround = shade.Require<Image>(),
                _titleText = title,
                _progressText = progress,
                _completeIcon = tick,
                _icon = icon,
                _fillBar = fill,
                _inPosition = places.Shown,
                _outPosition = places.Hidden,
                _showDuration = 2,
                FindPlace = places.FindPlace,
            }
        );
    }
}
