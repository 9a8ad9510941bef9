/*
 * Runs a stat's button from setup to sale. OnFrame calls Init when the coins have grown, which
 * also does the first setup once the balance is above 0; Init builds the helpers and lets
 * CheckButtonStatus choose between price and video. OnClick charges the coins or plays the video,
 * and both ways end in Complete, which raises the level and announces it. The enabled controllers
 * then check themselves again through OnUpgradePerformed.
 */
namespace DariVor.Features.Upgrades;

/// <summary>Sells a stat's next level for coins or, every few levels and when short of coins, for a video.</summary>
public sealed class UpgradeSpecButtonController : Component
{
    public enum ButtonType
    {
        Damage,
        PassiveIncome,
        Glide,
    }

    public sealed record UpgradeSpecSettings(int rewardedVideoCount);

    private UpgradeSpecButtonView? view;
    private UpgradeSpecChecker? checker;
    /// <summary>
    /// The choice made by the last CheckButtonStatus; OnClick follows it without checking again.
    /// </summary>
    private bool isRV;
    private int lastMoney;

    public required ButtonType upgradeType { get; init; }
    public required UpgradeSpecSettings settings { get; init; }
    public required UpgradeSpecPricesList priceList { get; init; }
    public required Label coinText { get; init; }
    public required Label lvlText { get; init; }
    public required Button btn { get; init; }
    public required Node coinImage { get; init; }
    public required Node videoImage_NotEnoughMoney { get; init; }
    public required Node videoImage_IsSameIndex { get; init; }
    public required Node popup { get; init; }
    public IUpgradeSpec? Upgrade { get; private set; }

    /// <summary>
    /// Runs again at each rise of the coins. It only replaces the helpers and subscribes to
    /// nothing, so repeating it adds no handlers.
    /// </summary>
    public void Init()
    {
        Upgrade = UpgradeSpecFactory.CreateUpgradeSpec(upgradeType);
        view = UpgradeSpecFactory.CreateButtonView(
            coinText,
            lvlText,
            btn,
            coinImage,
            videoImage_NotEnoughMoney,
            videoImage_IsSameIndex
        );
        checker = UpgradeSpecFactory.CreateChecker();
        CheckButtonStatus(upgradeType);
    }

    /// <summary>
    /// A video is offered only by the button whose type matches the performed one. Init therefore
    /// passes its own type, while after a sale the other stats fall back on their price.
    /// </summary>
    public void CheckButtonStatus(ButtonType performed)
    {
        // Before Init, or for a type that the factory does not know, there is nothing to show.
        if (Upgrade is null || view is null || checker is null)
            return;
        var level = Upgrade.GetUpgradeProgress();
        checker.InjectValues(Upgrade, priceList, DataManager.GetCoins());
        var hasEnoughMoney = checker.CanUpgrade();
        // With a count of 5, levels 5, 10 and 15 qualify and level 0 does not. The count must not
        // be 0, as the remainder would throw.
        var isSameIndex = level >= settings.rewardedVideoCount && level % settings.rewardedVideoCount == 0;
        isRV = performed == upgradeType && Palvex.IsRewardedVideoAvailable && (isSameIndex || !hasEnoughMoney);
        if (isRV)
            view.SetRVView(level, isSameIndex);
        else
            view.SetButtonStatus(hasEnoughMoney, priceList.GetPriceAtIndex(level), level);
    }

    public void OnClick()
    {
        if (Upgrade is null)
            return;
        if (isRV)
        {
            isRV = false;
            Palvex.ShowRewardedVideo(Complete, "upgrade_spec_rv");
            return;
        }
        // Charged before Complete, which raises the level that the price depends on. The balance
        // is not compared here; the view has disabled the button when the coins do not reach.
        DataManager.AddCoins(-priceList.GetPriceAtIndex(Upgrade.GetUpgradeProgress()));
        Complete(isPaid: true);
        // OnFrame reacts only to a balance above lastMoney, so the lowered balance is stored to
        // make the next coins earned count.
        lastMoney = DataManager.GetCoins();
    }

    protected override void OnCreated() => btn.Clicked += OnClick;

    protected override void OnEnabled() => Listen(() => ref UpgradeSpecEvents.OnUpgradePerformed, CheckButtonStatus);

    protected override void OnFrame()
    {
        if (lastMoney >= DataManager.GetCoins())
            return;
        lastMoney = DataManager.GetCoins();
        Init();
    }

    /// <summary>
    /// Serves as the video's callback too, where false means that no level is given.
    /// </summary>
    private void Complete(bool isPaid)
    {
        if (!isPaid)
            return;
        popup.SetActive(false);
        Scenes.Find<UpgradeUIHandler>()?.tutorialMask.SetActive(false);
        Upgrade?.UpgradeSpec();
        // Raised after the level has changed, because the listeners read it to choose their new
        // price.
        UpgradeSpecEvents.CallUpgradePerformed(upgradeType);
    }
}
