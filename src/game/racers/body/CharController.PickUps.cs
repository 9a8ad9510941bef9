/*
 * Counts what the player picks up and passes it on to the managers that keep balances and show
 * effects. Bots collect nothing. Gems go through a latch, wasRaceGemPickedUp, which lets one
 * through and then holds back the rest; in endless mode a delayed call opens it again.
 */
namespace DariVor.Features.Racers;

public sealed partial class CharController
{
    private const float EndlessGemPauseSeconds = 2f;
    private const float GemNoticeHeight = 0.6f;

    private bool wasRaceGemPickedUp;

    public int CoinsCollected { get; private set; }
    public int GemsCollected { get; private set; }

    private bool CanPickUp => IsPlayer && CharacterAlive;

    /// <summary>
    /// Asks only for the player, not for a living one, so coins still count after a fall, unlike
    /// the other pick-ups.
    /// </summary>
    public void CoinTriggered(Node coin)
    {
        if (!IsPlayer)
            return;
        CoinsCollected++;
        coin.GetInParents<CoinController>()?.Collect();
        PlayerController.Instance.CoinCollect(1);
    }

    public void GemTriggered(RaceGemController gem)
    {
        if (!CanPickUp)
            return;
        PickupGem(gem, 1);
        Vibrate(HapticEvent.PlayerImpact);
    }

    public void ChestKeyTrackTriggered(ChestKeyTrackController key)
    {
        if (!CanPickUp)
            return;
        key.Collect();
        Vibrate(HapticEvent.PlayerImpact);
    }

    public void CollectToWinEventCollectibleTriggered(CollectToWinEventCollectibleController collectible)
    {
        if (CanPickUp)
            CollectToWinEventManager.Instance.PickupCollectible(collectible);
    }

    private static void Vibrate(HapticEvent moment) => GameManager.Instance.HapticManager.ApplyHaptic(moment);

    private void PickupGem(RaceGemController gem, int amount)
    {
        // A further gem adds nothing while the latch is closed, though GemTriggered still vibrates
        // for it.
        if (wasRaceGemPickedUp)
            return;
        GemsCollected += amount;
        CurrencyManager.Instance.AddBalance(CurrencyType.Gems, amount, TransactionPlacement.in_game);
        RaceGemManager.Instance.PlayCurrentGemCollectFX(gem);
        SoundEffect.Instance.PlayKeySpawn();
        InGameNotificationManager.Instance.NotificationView.NewNotif(
            new NotifInfoCoin(amount).SetIconID(NotifInfo.GemIcon).SetHeight(GemNoticeHeight).SetIsBig(true)
        );
        wasRaceGemPickedUp = true;
        // Two seconds later the next gem counts again; in other modes nothing here reopens the
        // latch.
        if (LevelManager.Instance.Mode == LevelMode.Endless)
            Tween.DelayedCall(EndlessGemPauseSeconds, AllowRaceGem);
    }

    private void AllowRaceGem() => wasRaceGemPickedUp = false;
}
