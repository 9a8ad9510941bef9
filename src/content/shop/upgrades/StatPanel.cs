/*
 * Builds the panel of three upgrade cards: glide, damage and passive income. Stat makes each card
 * and gives back its UpgradeButton, and Build passes these to one UpgradeManager together with the
 * price lists, the coin flight and the video pop-up. Tutorial is shared with StatSpecPanel, so
 * that both panels point at an upgrade with the same tag.
 */
using DariVor.Common.Animation;
using DariVor.Features.Upgrades;
using static DariVor.Content.Kit.Widgets;
using static DariVor.Features.Upgrades.UpgradeManager;

namespace DariVor.Content.StatUpgrades;

public static class StatPanel
{
    /// <summary>
    /// The length of each price list, and so the number of steps an upgrade has in the data.
    /// </summary>
    private const int Levels = 20;

    public static RectNode Build()
    {
        // Only the glide card's look is kept, for the UpgradeV3Manager below; the other two are
        // discarded.
        var buttons = Row(
            16,
            Stat(UpgradeType.Glide, Icons.Glider, out var glide, out var look),
            Stat(UpgradeType.Damage, Icons.KnockOut, out var damage, out _),
            Stat(UpgradeType.PassiveIncome, Icons.CoinPile, out var income, out _)
        );
        // The canvas group covers the mask, the cards and the video pop-up. The flying coins are
        // in a sibling layer, so fading this panel leaves them alone.
        var panel = Layer(
                "Stats",
                Dimmer().Inactive().As(out var mask),
                Column(24, Row(16, Icon(out var icon), Label(out var title), Label(out var description, 36)), buttons)
                    .Bottom(480),
                Panel(480, 240, Icon(Icons.Video, 160).As(out var video)).Inactive().As(out var popup)
            )
            .With(new CanvasGroup(), out var group)
            .With(
                new UpgradeV3Manager
                {
                    _title = title,
                    _icon = icon,
                    _statDescription = description,
                    _speed = look,
                }
            );
        var flight = Layer("Coins")
            .With(
                new CoinAnimator
                {
                    CoinTemplate = new(() => Icon(Icons.Coin, 72).Require<Image>()),
                    Duration = 1,
                    Curve = Curve.EaseIn(0, 1),
                },
                out var coins
            );
        // The three price lists have the same type, so their order is all that tells them apart.
        // The two gaps are empty nodes that only mark where the coins start and end.
        return Layer(nameof(StatPanel), panel, flight, Gap().As(out var from), Gap().TopLeft(96, 96).As(out var to))
            .With(
                new UpgradeManager
                {
                    upgradeInfoManager = new(Prices(10, 2), Prices(5, 5), Prices(1, 1)),
                    coinAnimator = coins,
                    coinFrom = from,
                    coinTo = to,
                    coinAnimationDivide = 10,
                    coinAnimationSpeed = 0.02f,
                    popup = popup,
                    popupButton = video,
                    upgradeCanvasGroup = group,
                    gliderButton = glide,
                    damageButton = damage,
                    passiveIncomeButton = income,
                    tutorialMask = mask,
                }
            );
    }

    public static RectNode Tutorial() => Tag("STAT_TAP", Tone.Pink).Pin(Alignment.Top, y: 24).Inactive();

    /// <summary>
    /// Both numbers rise evenly with the level. Prices(10, 2) pairs 100 with 10, 200 with 12, and
    /// so on up to 2000 with 48 at the twentieth entry.
    /// </summary>
    private static UpgradePricesListSO Prices(int first, int step) =>
        new([.. Enumerable.Range(0, Levels).Select(i => new UpgradeInfos(100 * (i + 1), first + step * i))]);

    private static RectNode Stat(
        UpgradeType type,
        Sprite picture,
        out UpgradeButton stat,
        out UpgradeButtonProperties look
    )
    {
        // The key comes from the enum's name, so PassiveIncome gives STAT_PASSIVEINCOME, and
        // renaming a member changes the key. The invariant form matters: under Turkish rules the i
        // in Glide would become a dotted capital and the key would not match.
        var term = $"STAT_{type}".ToUpperInvariant();
        // The card holds the parts for every state at once, and the ones for special states start
        // inactive. The maximum label lies where the buy button is, and the three free badges
        // share one spot, so each of these needs the others out of its way when it is shown.
        var card = Card(
            Tone.Blue,
            312,
            480,
            Column(
                    4,
                    Label(term, 44).Out(out Label title),
                    Icon(out var icon, 104, picture),
                    Label(out var level, 36),
                    Row(8, Label(out var current, 40, "0"), Icon(Icons.ArrowRight, 40), Label(out var after, 40, "0"))
                        .As(out var values),
                    Row(8, Label(out var unit, 30), Label(out var best, 40)).Inactive().As(out var maxValues)
                )
                .Top(20),
            Button(Tone.Green, out var button, 264, 112, Amount(Icons.Coin, out var price)).Bottom(28),
            Label("STAT_MAX").Bottom(56).Inactive().As(out var max),
            Icon(Icons.ArrowUp, 56).TopRight(12, 96).As(out var arrow),
            FreeBadge(Tone.Blue).As(out var standard),
            FreeBadge(Tone.Gold).As(out var golden),
            FreeBadge(Tone.Green).As(out var free),
            Tutorial().As(out var popup)
        );
        // These are the card's own nodes, not copies. The level label also goes to the
        // UpgradeButton, so both objects write to the same text.
        look = new(title, icon, level);
        return card.Named($"{type}Button")
            .With(
                new UpgradeButton
                {
                    upgradeType = type,
                    button = button,
                    popup = popup,
                    statsBKG = values,
                    statsBKGMax = maxValues,
                    maxUnitText = unit,
                    maxValueText = best,
                    maxImage = max,
                    greenArrow = arrow,
                    levelText = level,
                    currentInfoText = current,
                    afterInfoText = after,
                    priceText = price,
                    standartFree = standard,
                    goldenFree = golden,
                    trueFree = free,
                },
                out stat
            );
    }

    private static RectNode FreeBadge(Tone tone) => Tag("STAT_FREE", tone).Bottom(128).Inactive();
}
