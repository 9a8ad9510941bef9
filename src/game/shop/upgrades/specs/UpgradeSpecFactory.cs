/*
 * Creates the helpers that UpgradeSpecButtonController.Init puts together. Each call gives a new
 * object; the specs keep no level of their own but read it from Store or UpgradeManager, so
 * replacing them loses nothing.
 */
namespace DariVor.Features.Upgrades;

public static class UpgradeSpecFactory
{
    /// <summary>
    /// A value outside the three types gives null, on which the controller neither draws nor sells.
    /// </summary>
    public static IUpgradeSpec? CreateUpgradeSpec(UpgradeSpecButtonController.ButtonType type) =>
        type switch
        {
            UpgradeSpecButtonController.ButtonType.Damage => new DamageUpgradeSpec(),
            UpgradeSpecButtonController.ButtonType.PassiveIncome => new PassiveIncomeUpgradeSpec(),
            UpgradeSpecButtonController.ButtonType.Glide => new GlideUpgradeSpec(),
            _ => null,
        };

    public static UpgradeSpecButtonView CreateButtonView(
        Label coinText,
        Label lvlText,
        Button btn,
        Node coinImage,
        Node notEnoughMoney,
        Node isSameIndex
    ) => new(coinText, lvlText, btn, coinImage, notEnoughMoney, isSameIndex);

    public static UpgradeSpecChecker CreateChecker() => new();
}
