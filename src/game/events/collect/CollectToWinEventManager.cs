/*
 * Ties the collect-to-win event together on top of the shared timed event logic. Once initialized,
 * it dresses the views through SkinSetter and lets CollectibleManager follow the races. A pickup
 * enters through PickupCollectible, which plays it out and then moves the player and the rivals
 * forward. Settling moves the skin on to its next collectible, and the next activation shows it.
 */
namespace DariVor.Features.CollectToWinEvent;

/// <summary>The weekly event in which cup races carry collectibles, and the first to gather enough of them wins.</summary>
public sealed class CollectToWinEventManager : TimedEventManager<CollectToWinEventManager>
{
    public const string CollectToWinEventPlayerDataSuffix = "CollectToWinEvent";

    private const int MostRivalGainPerPickup = 2;

    public required CollectToWinEventCollectibleManager CollectibleManager { get; init; }
    public required CollectToWinEventSkinSetter SkinSetter { get; init; }

    public override string KeyPrefix => CollectToWinEventPlayerDataSuffix;
    public override EventQrSettings Settings { get; } = new CollectToWinEventQrSettings();
    public override bool IsEnabled => FeatureManager.Configuration.CollectToWinEvent;

    public CollectToWinEventConfiguration Configuration => (CollectToWinEventConfiguration)Config;
    public CollectToWinSkin Skin => Configuration.Skin;

    protected override bool InvitesFirstVisit => GetPlayerProgress(0) >= 1 && Data.GetState() == EventStates.Activated;

    /// <summary>
    /// The main player is in the list too, so five entries mean four rivals.
    /// </summary>
    private int RivalsCount => EventPlayersData.Count - 1;

    public void PickupCollectible(CollectToWinEventCollectibleController collectible)
    {
        // The flag is set during the call below, so a second touch of the same collectible earns
        // nothing.
        if (collectible.collected)
            return;
        CollectibleManager.PickupCollectible(collectible);
        AddProgress(MainPlayerData, 1);
        // The upper bound is passed as one more than the most a rival should gain, 3 for a most of
        // 2.
        AddOpponenetsProgress(RivalsCount, 0, MostRivalGainPerPickup + 1);
    }

    public void NextCollectible()
    {
        Skin.IncreaseCollectibleIndex();
        // Forced, because the skin is still the same object and only its index has moved; SetSkin
        // would otherwise return early.
        SkinSetter.SetSkin(Skin, forceChange: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnInitialized += () =>
        {
            SkinSetter.SetSkin(Skin, forceChange: false);
            CollectibleManager.FollowRaces();
        };
    }

    public override void ActivateEvent()
    {
        base.ActivateEvent();
        // Settle moves the index without redrawing, so the new picture first appears through this
        // forced call.
        SkinSetter.SetSkin(Skin, forceChange: true);
    }

    public override void Settle()
    {
        base.Settle();
        Skin.IncreaseCollectibleIndex();
    }

    protected override void StatusCheck()
    {
        base.StatusCheck();
        if (Data.GetState() != EventStates.Unavailable)
            ButtonView.Show();
    }

    protected override void AddProgressBasedOnLastPlayingDate()
    {
        // Rivals are credited before the date is stamped, since the stamp replaces the date of the
        // last play.
        CreditTimeAway(RivalsCount);
        Data.SetLastPlayedDate();
    }

    protected override void TrackEventEnd() => AnalyticsController.TrackCollectToWinEventComplete(Data);
}
