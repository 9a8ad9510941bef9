/*
 * Redraws the card from its saved level and what the player can pay. RefreshWidget is the way in:
 * it picks the maxed-out, locked or unlocked look, sets the height of the layout, and then has
 * RefreshFillBar and RefreshUpgradeButton fill in the numbers and choose the button. The two
 * stored Y positions must hold the base layout before it runs, since Lower measures from them.
 */
using DariVor.Common.Utils;
using static System.FormattableString;

namespace DariVor.Features.PowerUps;

// All of the card's look follows from its saved level and the coin balance.
public sealed partial class PowerUpWidget
{
    private float descriptionTransformAnchoredPositionY;
    private float fillBarTransformAnchoredPositionY;

    public required Node lockObject { get; init; }
    public required Node maxedOutObject { get; init; }
    public required RectNode descriptionTransform { get; init; }
    public required RectNode fillBarTransform { get; init; }
    public required Image fillBarImage { get; init; }
    public required Label fillBarText { get; init; }
    public required Grayscale grayscale { get; init; }
    public required Node newBadgeObject { get; init; }
    public required Label effectText { get; init; }
    public required Label priceText { get; init; }
    public required Grayscale upgradeButtonGrayscale { get; init; }
    public required Label rvEffectText { get; init; }
    public required Node canBuyWithCoinNotificationObject { get; init; }
    public float maxedOutOffsetY { get; init; } = 60;

    public string UnitText =>
        PowerUpType == PowerUpType.RubberDuck
            ? PowerUpsManager.GetUpgradeUnitText(PowerUpType)
            : Localization.Get("SEC", "sec");

    public void RefreshWidget()
    {
        // Asked before the lock: a card with a single level is at its top from the start, whether
        // or not its key is saved.
        if (IsMaxedOut())
            SetMaxedOutWidget();
        else
        {
            if (IsLocked())
                LockWidget();
            else
                UnlockWidget();
            SetBaseLayout();
        }
        RefreshFillBar();
        RefreshUpgradeButton();
    }

    public void LockWidget() => ShowLock(true);

    /// <summary>
    /// Runs at each refresh of an unlocked card below its top, not just at the unlock, and reports
    /// each time.
    /// </summary>
    public void UnlockWidget()
    {
        ShowLock(false);
        Report(MissionsType.Unlock_Powerup);
    }

    public void SetMaxedOutWidget()
    {
        ShowLock(false);
        SetMaxedOutLayout();
    }

    public void SetMaxedOutLayout() => Lower(maxedOutOffsetY);

    public void SetBaseLayout() => Lower(0);

    public void RefreshFillBar()
    {
        fillBarTransform.SetActive(!IsLocked());
        // Invariant keeps the decimal point the same whatever the device's language.
        fillBarText.Text = Invariant($"{TotalAmountForCurrentLevel} {UnitText}");
        // The level in hand counts as filled: level 1 of four entries fills half.
        fillBarImage.FillAmount = (currentLevel + 1f) / powerUpData.PowerUpLevels.Count;
    }

    public void RefreshUpgradeButton()
    {
        var (isForSale, isAffordable) = (!IsMaxedOut(), HasEnoughCoinsToBuyNextUpgrade());
        // Coins in hand are enough for the mark; without them it needs a level for sale and the
        // helper's word. The rv button below shows without asking the helper.
        var isMarked = isAffordable || (isForSale && RVUpgradeIndicatorHelper.IsAvailable());
        maxedOutObject.SetActive(!isForSale);
        upgradeButton.Node.SetActive(isAffordable);
        rvUpgradeButton.Node.SetActive(isForSale && !isAffordable);
        canBuyWithCoinNotificationObject.SetActive(isMarked);
        if (isForSale)
            SetButtonUpgradeTexts(OfferedLevel);
        // Raised at each refresh while the card is marked, not once.
        if (isMarked)
            UpgradeCanBeBought?.Invoke();
    }

    public void SetButtonUpgradeTexts(int level)
    {
        // Past the last level there is no offer, and the old texts stay.
        if (level >= powerUpData.PowerUpLevels.Count)
            return;
        var offer = powerUpData.PowerUpLevels[level];
        rvEffectText.Text = Invariant($"+{offer.upgradeAmount} {UnitText}");
        // Copies the text set just above, so the order of the two matters.
        effectText.Text = IsLocked() ? Localization.Get("UNLOCK", "UNLOCK") : rvEffectText.Text;
        priceText.Text = $"{offer.price}";
    }

    public void SetButtonActive(bool value)
    {
        if (value)
            upgradeButtonGrayscale.Revert();
        else
            upgradeButtonGrayscale.Apply();
        upgradeButton.Interactable = rvUpgradeButton.Interactable = value;
    }

    public void SetNewBadgeActive(bool value) => newBadgeObject.SetActive(value);

    private void ShowLock(bool isLocked)
    {
        lockObject.SetActive(isLocked);
        fillBarImage.Node.SetActive(!isLocked);
        if (isLocked)
            grayscale.Apply();
        else
            grayscale.Revert();
    }

    private void Lower(float by)
    {
        // Taken from the stored Y, not the present one, so repeated calls do not add up: 20
        // lowered by 60 is -40 each time.
        descriptionTransform.AnchoredPosition = descriptionTransform.AnchoredPosition with
        {
            Y = descriptionTransformAnchoredPositionY - by,
        };
        fillBarTransform.AnchoredPosition = fillBarTransform.AnchoredPosition with
        {
            Y = fillBarTransformAnchoredPositionY - by,
        };
    }
}
