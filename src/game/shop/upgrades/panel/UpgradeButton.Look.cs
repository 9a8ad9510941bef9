/*
 * Decides whether a stat button offers its next level for coins, for a video or not at all, and
 * draws that state. FlowLogic picks or clears a badge from the price, the coins and the stored
 * free stat, then SetUI redraws the texts. The badge methods end in ShowBadge or HideBadge, which
 * set isFreeButton; Upgrade reads that field at the next press.
 */
using static DariVor.Features.Upgrades.UpgradeManager;

namespace DariVor.Features.Upgrades;

// The button's texts, and its three badges of a free level.
public sealed partial class UpgradeButton
{
    private const float CountSeconds = 0.3f;

    private bool isFreeButton;

    public required Node statsBKG { get; init; }
    public required Node statsBKGMax { get; init; }
    public required Label maxUnitText { get; init; }
    public required Label maxValueText { get; init; }
    public required Node maxImage { get; init; }
    public required Node greenArrow { get; init; }
    public required Label levelText { get; init; }
    public required Label currentInfoText { get; init; }
    public required Label afterInfoText { get; init; }
    public required Label priceText { get; init; }
    public required Node standartFree { get; init; }
    public required Node goldenFree { get; init; }
    public required Node trueFree { get; init; }

    public void CheckFlow() => FlowLogic(null);

    /// <summary>
    /// The sender is the button that has just sold a level, or null for a plain refresh. When the
    /// coins do not reach, the sender takes over the standard badge; on a refresh the stat stored
    /// as free keeps it.
    /// </summary>
    public void FlowLogic(UpgradeButton? sender)
    {
        button.Interactable = true;
        var info = Info;
        // Tested before IsAffordable, which a price of 0 would also satisfy.
        if (info.price == 0)
            SetGoldenFree();
        else if (info.IsLast || IsAffordable)
        {
            DisableStandartFreeButtons();
            DisableGoldenFreeButtons();
            DisableTrueFreeButtons();
        }
        else if (sender == this || GetCurrentStandartFree() == upgradeType)
            SetStandartFree();
        else
            DisableStandartFreeButtons();
        // Comes last so that at the last level SetButtonMax has the final word on Interactable.
        SetUI(info);
    }

    public void SetUI(ButtonInfos info)
    {
        ShowLevelAndPrice(info);
        CountTo(currentInfoText, info.currentInfo);
        if (info.IsLast)
        {
            afterInfoText.Text = "-";
            SetButtonMax(info.currentInfo);
        }
        else
            CountTo(afterInfoText, info.afterInfo);
    }

    /// <summary>
    /// Redraws without the counting tween; the button and its arrow share one value, so the arrow
    /// shows just when a press can buy.
    /// </summary>
    public void CheckButtonStatus()
    {
        ShowLevelAndPrice(Info);
        if (Info.IsLast)
            SetButtonMax(Info.currentInfo);
        else
            greenArrow.SetActive(button.Interactable = IsAffordable);
    }

    public void SetButtonMax(int value)
    {
        maxValueText.Text = $"{value}";
        // Glide, for example, gives the key STAT_GLIDE_UNIT.
        maxUnitText.Text = Localization.Get($"STAT_{upgradeType}_UNIT".ToUpperInvariant(), "");
        button.Interactable = false;
        button.Node.Get<Image>()?.Enabled = false;
        foreach (var node in new[] { statsBKG, button.Node.Children[0], priceText.Node, greenArrow })
            node.SetActive(false);
        statsBKGMax.SetActive(true);
        maxImage.SetActive(true);
    }

    public void SetStandartFree() => ClaimStandardBadge(standartFree);

    public void SetTrueFree() => ClaimStandardBadge(trueFree);

    public void SetGoldenFree()
    {
        // HideBadge leaves this flag stored, so Upgrade reads it together with isFreeButton.
        Store.Set(GoldenFreeKey, 1);
        ShowBadge(goldenFree);
    }

    public void DisableStandartFreeButtons() => HideBadge(standartFree);

    public void DisableGoldenFreeButtons() => HideBadge(goldenFree);

    public void DisableTrueFreeButtons() => HideBadge(trueFree);

    /// <summary>
    /// Counts from the number that the label shows now, or from 0 when its text is no integer, such
    /// as the "-" of the last level. An older count is stopped first, or two tweens would write to
    /// the same label.
    /// </summary>
    private static void CountTo(Label label, int value)
    {
        label.KillTweens();
        Tween.To(
            label,
            () => int.TryParse(label.Text, out var shown) ? shown : 0,
            n => label.Text = $"{n}",
            value,
            CountSeconds
        );
    }

    private void ShowLevelAndPrice(ButtonInfos info) =>
        (levelText.Text, priceText.Text) = ($"{Localization.Get("STAT_LEVEL", "LVL")}{info.level}", $"{info.price}");

    private void ClaimStandardBadge(Node badge)
    {
        // The event reaches this button too while it is enabled, and its handler sets isFreeButton
        // to false, so the badge has to be shown afterwards.
        EventBus.OnDisableStandartFreeButton?.Invoke();
        SaveStandartFree(upgradeType);
        ShowBadge(badge);
    }

    /// <summary>
    /// A badge is paid for with a video, so the button can be pressed only while one is available,
    /// whatever the coins.
    /// </summary>
    private void ShowBadge(Node shown)
    {
        greenArrow.SetActive(true);
        (isFreeButton, button.Interactable) = (true, Palvex.IsRewardedVideoAvailable);
        priceText.Text = Localization.Get("STAT_FREE", "FREE");
        foreach (var badge in new[] { standartFree, goldenFree, trueFree })
            badge.SetActive(badge == shown);
    }

    /// <summary>
    /// The three badges share isFreeButton, so hiding any of them ends the video offer, and
    /// CheckButtonStatus falls back on the price in coins.
    /// </summary>
    private void HideBadge(Node badge)
    {
        badge.SetActive(false);
        isFreeButton = false;
        CheckButtonStatus();
    }
}
