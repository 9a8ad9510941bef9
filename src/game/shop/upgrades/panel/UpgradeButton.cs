/*
 * Takes a press from Upgrade to UpgradeSucces, either directly or through the video's callback.
 * UpgradeSucces stores the new level and raises OnUpgradeSucces, on which the enabled buttons,
 * this one included, choose their state anew in FlowLogic. Changed coins and the main menu lead
 * there too, through the events that OnEnabled listens to.
 */
using static DariVor.Features.Upgrades.UpgradeManager;

namespace DariVor.Features.Upgrades;

/// <summary>Sells a stat's next level: free at the first press, then for coins or, under a badge, for a video.</summary>
public sealed partial class UpgradeButton : Component
{
    public const string TOTAL_UPGRADE_KEY = "TOTALUPGRADES";

    public required UpgradeType upgradeType { get; init; }
    public required Button button { get; init; }
    public required Node popup { get; init; }

    /// <summary>
    /// The key contains the node's name, so renaming the node loses the stored count.
    /// </summary>
    public int TotalUpgrades
    {
        get => Store.GetInt(TOTAL_UPGRADE_KEY + Node.Name);
        private set => Store.Set(TOTAL_UPGRADE_KEY + Node.Name, value);
    }

    private string GoldenFreeKey => $"GoldenFree{upgradeType}";
    /// <summary>
    /// Looked up anew at each use, so once a level is stored it describes that level.
    /// </summary>
    private ButtonInfos Info => UpgradeManager.Instance.GetButtonInfo(upgradeType, LevelOf(upgradeType));
    private bool IsAffordable => DataManager.GetCoins() >= Info.price;

    public void Upgrade()
    {
        // Each press counts, even one that sells nothing. The comparison uses the count before the
        // increase, so 0 makes this the free press.
        var isFirst = TotalUpgrades++ <= 0;
        // A badge alone is not enough: the stored standard or golden mark must name this stat as
        // well, or the press goes on to the coins.
        if (!isFirst && isFreeButton && (GetCurrentStandartFree() == upgradeType || Store.GetInt(GoldenFreeKey) == 1))
        {
            Palvex.ShowRewardedVideo(VideoCallback, "upgrade_rv");
            return;
        }
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        if (isFirst)
            UpgradeSucces();
        else if (IsAffordable)
        {
            // Paid before UpgradeSucces, because afterwards Info.price is already that of the next
            // level.
            DataManager.AddCoins(-Info.price);
            UpgradeSucces();
        }
    }

    public void VideoCallback(bool earned)
    {
        if (earned)
            UpgradeSucces();
    }

    public void UpgradeSucces()
    {
        SoundEffect.Instance.PlayUpgrade();
        UpgradeManager.Instance.ResetAutoShop();
        UpgradeManager.Instance.CloseTutorialForAutoShop();
        var level = LevelOf(upgradeType) + 1;
        // Stored before the events below, as the buttons that listen read the level back through
        // LevelOf.
        Store.Set($"{upgradeType}", level);
        UpgradePolishEvent.Raise(upgradeType);
        Palvex.TrackCustomEvent($"{upgradeType}UpgradeLevel", new() { [$"{upgradeType}"] = level });
        EventBus.OnUpgradeSucces?.Invoke(this);
    }

    public void CheckRV(bool isReady) => button.Interactable = isReady;

    protected override void OnCreated() => button.Clicked += Upgrade;

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnUpgradeSucces, FlowLogic);
        Listen(() => ref EventBus.OnDisableStandartFreeButton, DisableStandartFreeButtons);
        Listen(() => ref EventBus.OnMoneyEarned, CheckFlow);
        Listen(() => ref EventBus.OnMainMenuShow, CheckFlow);
        Listen(() => ref Palvex.RewardedVideoLoaded, CheckRV);
    }

    protected override void OnFirstFrame() => Tween.DelayedCall(0.1f, CheckFlow).SetTarget(this);
}
