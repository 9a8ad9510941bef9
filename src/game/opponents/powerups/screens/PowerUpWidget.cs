/*
 * Sells one power-up's next level, either for coins or for a rewarded video. Both ways end in
 * Upgrade, which raises currentLevel, refreshes the card, plays the feedback and tells listeners,
 * analytics and missions. The offered level and its price are worked out afresh from currentLevel
 * and the lock at each read, so they move on as soon as the level does. A change in the coin
 * balance refreshes the card as well.
 */
namespace DariVor.Features.PowerUps;

// A first-generation card sells its kind's next level for coins or for a video.
public sealed partial class PowerUpWidget
{
    public const string Placement = "powerup_upgrade";

    public event Action? UpgradeCanBeBought;
    public event Action? UpgradeBought;

    public required Button upgradeButton { get; init; }
    public required Button rvUpgradeButton { get; init; }
    public required ParticleSystem upgradeParticleSystem { get; init; }

    /// <summary>
    /// A locked card offers level 0, the first entry of PowerUpLevels; an unlocked card at level 2
    /// offers level 3. There is no upper bound here, so both ways of buying ask IsMaxedOut first.
    /// </summary>
    private int OfferedLevel => IsLocked() ? 0 : currentLevel + 1;
    private int OfferedPrice => powerUpData.PowerUpLevels[OfferedLevel].price;

    public string GetPowerUpName() => $"{PowerUpType}";

    /// <summary>
    /// The order of the operands matters: the price is indexed only once a next level is known to
    /// exist.
    /// </summary>
    public bool HasEnoughCoinsToBuyNextUpgrade() =>
        !IsMaxedOut() && CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Coins, OfferedPrice);

    public void TryUpgrade()
    {
        if (!HasEnoughCoinsToBuyNextUpgrade())
            return;
        // Paid before Upgrade, because OfferedPrice turns into the price of the following level
        // once currentLevel has risen.
        CurrencyManager.Instance.RemoveBalance(CurrencyType.Coins, OfferedPrice, TransactionPlacement.powerup_upgrade);
        Upgrade();
    }

    public void TryRVUpgrade()
    {
        // No level is raised here: that waits for OnRvWatched to report success.
        if (!IsMaxedOut())
            SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(OnRvWatched, Placement, rvUpgradeButton.RectNode);
    }

    public void OnRvWatched(bool success)
    {
        if (success)
            Upgrade();
    }

    public void Upgrade()
    {
        currentLevel = OfferedLevel;
        DoSuccessfulBuyFeedbackSequence();
        UpgradeBought?.Invoke();
        AnalyticsController.PowerUpUpgradeBought(GetPowerUpName(), currentLevel);
        Report(MissionsType.Upgrade_Powerup);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.upgrade);
        PowerUpExperience.Grant(upgradeButton.Node);
    }

    public void DoSuccessfulBuyFeedbackSequence()
    {
        RefreshWidget();
        upgradeParticleSystem.Node.SetActive(true);
        upgradeParticleSystem.Play();
    }

    public void OnCurrencyBalanceChanged(CurrencyType currencyType, int quantity, Node? origin)
    {
        // Prices are in coins, so no other currency changes what the card can offer.
        if (currencyType == CurrencyType.Coins)
            RefreshWidget();
    }

    protected override void OnCreated()
    {
        descriptionTransformAnchoredPositionY = descriptionTransform.AnchoredPosition.Y;
        fillBarTransformAnchoredPositionY = fillBarTransform.AnchoredPosition.Y;
        upgradeButton.Clicked += TryUpgrade;
        rvUpgradeButton.Clicked += TryRVUpgrade;
    }

    protected override void OnFirstFrame()
    {
        var currency = CurrencyManager.Instance;
        Listen(() => ref currency.CurrencyBalanceChanged, OnCurrencyBalanceChanged);
        RefreshWidget();
    }

    private void Report(MissionsType mission) =>
        MissionsReportController.ReportMission(mission, (MissionsReportParamType.PowerUp_Name, GetPowerUpName()));
}
