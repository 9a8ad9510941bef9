/*
 * Shows the panel in the main menu, hides it at the start button and keeps its buttons up to date.
 * The menu event leads to ShowUpgradeCanvas and OpenTutorialForAutoShop; OnStartButton hides the
 * panel and copies the stored levels into the level properties. Meanwhile OnFrame turns a changed
 * balance into OnMoneyEarned, and Poll refreshes the buttons once a second. Between a start and
 * the next tutorial call, isStart keeps OnFrame from switching the buttons' nodes.
 */
namespace DariVor.Features.Upgrades;

// When the panel, its buttons and their tutorials show.
public sealed partial class UpgradeManager
{
    private int lastMoney;
    private bool isStart;

    public required Node popup { get; init; }
    public required Node popupButton { get; init; }
    public required CanvasGroup upgradeCanvasGroup { get; init; }
    public required UpgradeButton gliderButton { get; init; }
    public required UpgradeButton damageButton { get; init; }
    public required UpgradeButton passiveIncomeButton { get; init; }
    public required Node tutorialMask { get; init; }
    public string _tutorialName { get; private set; } = "";

    /// <summary>
    /// The order matters: OnFrame unlocks the buttons by their index here, and the tutorials
    /// receive the popups in the same order.
    /// </summary>
    private UpgradeButton[] Buttons => field ??= [gliderButton, damageButton, passiveIncomeButton];

    /// <summary>
    /// The three change together, so that a panel with alpha 0 takes no touches either.
    /// </summary>
    public void ChangeActivityOfCanvasGroup(bool isOn) =>
        (upgradeCanvasGroup.Interactable, upgradeCanvasGroup.BlocksRaycasts, upgradeCanvasGroup.Alpha) = (
            isOn,
            isOn,
            isOn ? 1 : 0
        );

    public void ShowUpgradeCanvas()
    {
        if (DataManager.GetRaceSettings().RaceNum > 0)
            ChangeActivityOfCanvasGroup(true);
    }

    public void HideUpgradeCanvas() => ChangeActivityOfCanvasGroup(false);

    public void CloseTutorialMask() => tutorialMask.SetActive(false);

    public void ResetAutoShop() => _tutorialName = "";

    public void CloseAllPopup() => Array.ForEach(Buttons, button => button.popup.SetActive(false));

    public void CloseTutorialForAutoShop()
    {
        CloseTutorialMask();
        CloseAllPopup();
    }

    public void OpenTutorialForAutoShop()
    {
        if (!GetUpgradeFeatureStatus())
            return;
        ChangeActivityOfCanvasGroup(true);
        isStart = false;
        // A null from Show keeps the earlier name.
        _tutorialName =
            UpgradeTutorials.Show(tutorialMask, [.. Buttons.Select(button => button.popup)]) ?? _tutorialName;
    }

    public void OnShowcaseShown() => OnStartButton();

    public void CheckFlow() => Array.ForEach(Buttons, button => button.CheckFlow());

    public void CheckPopUpRVButtonStatus()
    {
        if (popup.ActiveSelf)
            popupButton.SetActive(Palvex.IsRewardedVideoAvailable);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        HideUpgradeCanvas();
        // Decided once, at creation, from the configuration of that moment.
        Enabled = AreStatUpgradesOn;
    }

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnMainMenuShow, ShowUpgradeCanvas);
        Listen(() => ref EventBus.OnMainMenuShow, OpenTutorialForAutoShop);
        Listen(() => ref EventBus.OnStartButton, OnStartButton);
        Listen(() => ref EventBus.OnSettingPanelEnabled, OnSettingPanelEnabled);
    }

    protected override void OnFirstFrame() => StartRoutine(Poll());

    protected override void OnFrame()
    {
        // Any difference counts, so spending coins raises OnMoneyEarned as well.
        if (lastMoney != DataManager.GetCoins())
        {
            // Stored before the event is raised, so that coins changed by a listener are still
            // noticed in the next frame.
            lastMoney = DataManager.GetCoins();
            EventBus.OnMoneyEarned?.Invoke();
        }
        if (isStart || !GetUpgradeFeatureStatus())
            return;
        // Race number 0 shows no button, 1 the first, 2 the first two, and 3 or more all three.
        for (var i = 0; i < Buttons.Length; i++)
            Buttons[i].Node.SetActive(DataManager.GetRaceSettings().RaceNum > i);
    }

    /// <summary>
    /// Two waits pass before the first check, so it comes after about 2 seconds and then once a
    /// second. Video availability is polled here, since this class listens to no event for it.
    /// </summary>
    private IEnumerator<Wait> Poll()
    {
        yield return Wait.Seconds(1);
        lastMoney = DataManager.GetCoins();
        while (true)
        {
            yield return Wait.Seconds(1);
            if (GetUpgradeFeatureStatus())
                CheckFlow();
            CheckPopUpRVButtonStatus();
        }
    }

    private void OnSettingPanelEnabled(bool isOpen) => ChangeActivityOfCanvasGroup(!isOpen);

    private void OnStartButton()
    {
        if (!GetUpgradeFeatureStatus())
            return;
        HideUpgradeCanvas();
        isStart = true;
        // Until this point the level properties hold 1 or the levels of the previous start.
        // DamageUpgradeSpec reads damageLevel, so it sees a newly sold level only after this copy.
        glideLevel = LevelOf(UpgradeType.Glide);
        damageLevel = LevelOf(UpgradeType.Damage);
        passiveIncomeLevel = LevelOf(UpgradeType.PassiveIncome);
    }
}
