/*
 * Builds a second row of upgrade buttons, just above the tab bar, for the same three stats as
 * StatPanel. Spec makes one button with its own controller and price list, and Build hands the
 * three controllers to an UpgradeUIHandler.
 */
using DariVor.Features.Upgrades;
using static DariVor.Content.Kit.Widgets;
using static DariVor.Features.Upgrades.UpgradeSpecButtonController;

namespace DariVor.Content.StatUpgrades;

public static class StatSpecPanel
{
    public static RectNode Build()
    {
        // The canvas is on this inner layer and the handler on the outer one, so the row can stop
        // being drawn without switching off the handler's node.
        var panel = Layer(
                "Specs",
                Dimmer().Inactive().As(out var mask),
                Row(
                        16,
                        Spec(ButtonType.Glide, out var glide),
                        Spec(ButtonType.Damage, out var damage),
                        Spec(ButtonType.PassiveIncome, out var income)
                    )
                    .Bottom(TabBarHeight)
            )
            .With(new Canvas(), out var canvas);
        return Layer(nameof(StatSpecPanel), panel)
            .With(
                new UpgradeUIHandler
                {
                    UpgradeCanvas = canvas,
                    gliderButton = glide,
                    damageButton = damage,
                    passiveIncomeButton = income,
                    tutorialMask = mask,
                }
            );
    }

    /// <summary>
    /// The whole tile is the button here, unlike in StatPanel, where the button is only part of the
    /// card. The coin and the two video icons share a row with the price, and only the coin starts
    /// active. This ButtonType is a separate enum from StatPanel's UpgradeType, but its member
    /// names must match for both to reach the same STAT_ labels.
    /// </summary>
    private static RectNode Spec(ButtonType type, out UpgradeSpecButtonController spec) =>
        Button(
                Tone.Blue,
                out var button,
                312,
                248,
                Column(
                    4,
                    Label($"STAT_{type}".ToUpperInvariant(), 44),
                    Label(out var level, 36),
                    Row(
                        8,
                        Icon(Icons.Coin, 56).As(out var coin),
                        Icon(Icons.Video, 56).Inactive().As(out var shortOfCoins),
                        Icon(Icons.Video, 72).Inactive().As(out var milestone),
                        Label(out var price)
                    )
                ),
                StatPanel.Tutorial().As(out var popup)
            )
            .With(
                new UpgradeSpecButtonController
                {
                    upgradeType = type,
                    settings = new(rewardedVideoCount: 3),
                    priceList = new([100, 200, 350, 550, 800, 1200]),
                    coinText = price,
                    lvlText = level,
                    btn = button,
                    coinImage = coin,
                    videoImage_NotEnoughMoney = shortOfCoins,
                    videoImage_IsSameIndex = milestone,
                    popup = popup,
                },
                out spec
            );
}
