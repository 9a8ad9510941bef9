/*
 * Shows the canvas of the stat buttons in the main menu and hides it at creation and at the start
 * button. With UpgradeV3 off, the menu event returns early and the canvas stays as it was. The
 * controllers are held here for their popups, which go to the tutorials together with the mask.
 */
namespace DariVor.Features.Upgrades;

public sealed class UpgradeUIHandler : Component
{
    public required Canvas UpgradeCanvas { get; init; }
    public required UpgradeSpecButtonController gliderButton { get; init; }
    public required UpgradeSpecButtonController damageButton { get; init; }
    public required UpgradeSpecButtonController passiveIncomeButton { get; init; }
    /// <summary>
    /// UpgradeSpecButtonController also switches this off after a sale.
    /// </summary>
    public required Node tutorialMask { get; init; }
    public bool isStart { get; private set; }

    protected override void OnCreated() => UpgradeCanvas.Enabled = false;

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnStartButton, OnStartButton);
        Listen(() => ref EventBus.OnMainMenuShow, OnMainMenuShow);
    }

    private void OnStartButton() => (UpgradeCanvas.Enabled, isStart) = (false, true);

    private void OnMainMenuShow()
    {
        if (!FeatureManager.Configuration.UpgradeV3)
            return;
        (UpgradeCanvas.Enabled, isStart) = (true, false);
        UpgradeTutorials.Show(tutorialMask, gliderButton.popup, damageButton.popup, passiveIncomeButton.popup);
    }
}
