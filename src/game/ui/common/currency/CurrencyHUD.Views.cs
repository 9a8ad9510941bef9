using DariVor.Features.Leagues;
using DariVor.Features.Missions;
using DariVor.Features.Shop;
using DariVor.Features.SkinShop;
using DariVor.Features.SpecialOffers;

namespace DariVor.Common.Views;

// Which layout goes with which view. A view in none of the lists hides the bar.
public sealed partial class CurrencyHUD
{
    private static readonly Type[] MenuScreens =
    [
        typeof(IAPShopScreen),
        typeof(CardScreen),
        typeof(PowerUpsScreen),
        typeof(PowerUpsUIV2Screen),
        typeof(MissionsScreen),
        typeof(CupScreen),
        typeof(SkinShopScreen),
    ];

    private static readonly Type[] ReturnButtonScreens =
    [
        typeof(LeaguesScreen),
        typeof(EndlessLeaderboardScreen),
        typeof(JurassicRaceScreen),
        typeof(JurassicRaceRewardScreen),
        typeof(CollectToWinEventScreen),
        typeof(CollectToWinEventRewardScreen),
    ];

    private static readonly Type[] NoButtonsScreens = [typeof(ReviveScreen), typeof(CardPackScreen)];

    private static readonly Type[] NoButtonsPopups =
    [
        typeof(SkipItsIntroPopup),
        typeof(SpecialOfferPromptPopup),
        typeof(ChestRoomPopup),
    ];

    // While missions are on, the cups screen is opened from the menu without the navigation bar, and its back button
    // stands where the bar would be.
    private static bool HasBackButtonInstead(UIScreen? screen) => screen is CupScreen && MissionsManager.IsEnabled;

    private void FollowViews(UIManager manager)
    {
        Listen(() => ref manager.OnScreenOpened, LayOutFor);
        Listen(() => ref manager.OnPopupOpened, OnPopupOpened);
        Listen(() => ref manager.OnPopupClosed, _ => LayOutFor(manager.CurrentScreen));
        // A screen closed with none to follow, such as an offer refused, takes its bar with it.
        Listen(
            () => ref manager.OnScreenClosed,
            _ =>
            {
                if (manager.CurrentScreen is null)
                    LayOutFor(null);
            }
        );
    }

    private void LayOutFor(UIScreen? screen)
    {
        var type = screen?.GetType();
        if (screen is MainMenuScreen)
            Show(Layout.MainMenu, showCurrencyItemsAddButtons: true, animated: false);
        else if (MenuScreens.Contains(type) && !HasBackButtonInstead(screen))
            Show(Layout.Menu, showCurrencyItemsAddButtons: true, animated: false);
        else if (NoButtonsScreens.Contains(type))
            Show(Layout.NoButtons, showCurrencyItemsAddButtons: false, animated: false);
        else if (ReturnButtonScreens.Contains(type))
            Show(Layout.ReturnButton, showCurrencyItemsAddButtons: false, animated: false);
        else
            Hide();

        if (UIManager.Instance.CurrentPopup is { } popup)
            OnPopupOpened(popup);
    }

    private void OnPopupOpened(UIPopup popup)
    {
        if (NoButtonsPopups.Contains(popup.GetType()))
            Show(Layout.Popup, showCurrencyItemsAddButtons: false, animated: false);
        else
            Hide();
    }
}
