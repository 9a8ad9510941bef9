/*
 * Puts the shared UI in place by giving each part its layer; the settings go in without one. The
 * navigation bar is built with the root itself, while the currency bar, flying coins and loading
 * cover are built on their own.
 */
using DariVor.Common.Animation;
using DariVor.Common.Utils;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.UI;

/// <summary>The frame around every menu: the tabs and their pages, the currency bar and the loading cover.</summary>
public static class UIInstaller
{
    public static void Install(UIRoot ui)
    {
        ui.AddOverlay(NavigationBarLayout.Build(ui), UILayer.NavigationBar);
        ui.AddOverlay(CurrencyBarLayout.Build(), UILayer.CurrencyBar);
        ui.AddOverlay(FlyingCurrency(), UILayer.FlyingCurrency);
        ui.Add(SettingsLayout.Build());
        ui.Add(LoadingCover(), UILayer.LoadingCover);
    }

    private static RectNode FlyingCurrency() =>
        Layer(nameof(FlyingCurrency))
            .With(
                new CurrencyParticlesAnimator { ParticleTemplate = new(() => Icon(Icons.Coin, 88).Require<Image>()) }
            );

    private static LoadingView LoadingCover()
    {
        // One wipe object serves both as the sheet's component and as the view's Wipe, so what the
        // view changes is what is drawn. A second instance would leave the visible sheet
        // untouched.
        var wipe = new CircularTransition { Smoothness = 0.01f };
        var sheet = Layer("Wipe").On(Skins.Backdrop(Tone.Blue)).With(wipe);
        return Layer(nameof(LoadingCover), sheet)
            .With(new HitArea())
            .View(
                new LoadingView
                {
                    Transition = Transitions.Wipe,
                    Popup = sheet,
                    Wipe = wipe,
                }
            );
    }
}
