/*
 * Draws a stat button either with its price in coins or as a video offer. Both ways go through
 * Show, which leaves just one of the three pictures visible.
 */
namespace DariVor.Features.Upgrades;

public sealed class UpgradeSpecButtonView(
    Label coinText,
    Label lvlText,
    Button btn,
    Node coinImage,
    Node videoImage_NotEnoughMoney,
    Node videoImage_IsSameIndex
)
{
    public void SetButtonStatus(bool enabled, int coins, int level) => Show(enabled, $"{coins}", level, coinImage);

    /// <summary>
    /// The button can be pressed here whatever the coins; the picture tells a video due at this
    /// level from one for missing coins.
    /// </summary>
    public void SetRVView(int level, bool isSameIndex) =>
        Show(
            true,
            Localization.Get("STAT_FREE", "FREE"),
            level,
            isSameIndex ? videoImage_IsSameIndex : videoImage_NotEnoughMoney
        );

    private void Show(bool enabled, string price, int level, Node picture)
    {
        (btn.Interactable, coinText.Text) = (enabled, price);
        // The progress counts from 0, so a stored 0 is shown as level 1.
        lvlText.Text = $"{Localization.Get("STAT_LEVEL", "LVL")} {level + 1}";
        foreach (var node in new[] { coinImage, videoImage_NotEnoughMoney, videoImage_IsSameIndex })
            node.SetActive(node == picture);
    }
}
