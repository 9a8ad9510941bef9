using DariVor.Features.LocalNotification;
using DariVor.Features.Shop;

namespace DariVor.Features.Cards;

/// <summary>
/// The one way to hand the player a pack. The skin shop's switch chooses the screen that plays it: with it on, the
/// rarity screen plays a pack of the pack's rarity; with it off, the classic screen plays one of its product and count.
/// </summary>
public static class CardPacks
{
    /// <param name="pack">Its rarity is for the rarity screen, its product and count for the classic one.</param>
    /// <param name="placement">Where the pack was given, which analytics hears and which the player leaves for.</param>
    /// <param name="then">Runs once the player has left the pack, after the placement's own way on.</param>
    public static void Open(CardPack pack, ScreenPlacement placement, Action? then = null)
    {
        var isClassic = !FeatureManager.Configuration.SkinShop;
        var wayOn = WayOn(placement, isClassic, then);
        if (isClassic)
            UIManager
                .Instance.OpenScreen<CardPackOpeningScreen>()
                ?.StartCardPackSequence(pack with { CardRarity = CardRarity.None }, wayOn);
        else
            CardPackManager.Instance.OpenCardPack(pack.CardRarity, wayOn, AsReported(placement));
    }

    /// <summary>Where the player goes once they leave the pack, before what its giver has to follow.</summary>
    /// <remarks>
    /// The rarity screen closes itself before this runs; the classic one stays until what this opens takes its place.
    /// From the classic screen a special offer's pack leads to the shop instead of home, a race's pack covers the
    /// screen until the next race is ready, the dinosaur race's asks first whether it may send reminders, and both
    /// of those stay put when their giver has no way on.
    /// </remarks>
    private static Action? WayOn(ScreenPlacement placement, bool isClassic, Action? then) =>
        (placement, isClassic) switch
        {
            (ScreenPlacement.shop, _) or (ScreenPlacement.special_offer, true) => OpenTab<IAPShopScreen>() + then,
            (ScreenPlacement.special_offer or ScreenPlacement.special_offer_popup or ScreenPlacement.chestRoom, _) =>
                OpenTab<MainMenuScreen>() + then,
            (ScreenPlacement.missions, _) => OpenTab<MissionsScreen>() + then,
            (ScreenPlacement.endLevel, true) when then is not null => () =>
                LoadingView.Show(AskForNotifications + then, () => LevelManager.Instance.IsLoaded),
            (ScreenPlacement.jurassic_race, true) when then is not null => AskForNotificationsInTheEvent + then,
            (ScreenPlacement.endLevel or ScreenPlacement.jurassic_race or ScreenPlacement.cardPackScreen, true) => null,
            _ => then,
        };

    private static Action OpenTab<T>()
        where T : UIScreen => () => NavigationBar.Instance.OpenTab<T>();

    private static void AskForNotifications()
    {
        if (FeatureManager.Configuration.LocalNotification)
            LocalNotificationManager.Instance.TryRequestAuthorization();
    }

    private static void AskForNotificationsInTheEvent()
    {
        if (
            JurassicRaceManager.Instance.IsPlaying
            && FlowController.Instance.IsFeatureFlowEnabled(Feature.LocalNotification)
        )
            LocalNotificationManager.Instance.TryRequestAuthorization();
    }

    // On the rarity screen, a won cup's pack is counted with the dinosaur race's cup packs.
    private static ScreenPlacement AsReported(ScreenPlacement placement) =>
        placement == ScreenPlacement.eliminationRace ? ScreenPlacement.endLevel : placement;
}
