/*
 * Keeps the stats' stored levels, looks up their values and prices, and marks the stat that is
 * free for a video. Buttons pass LevelOf to GetButtonInfo and get the row of that level joined
 * with the value of the next. The free mark is one flag per stat in Store, written by
 * SaveStandartFree and read by GetCurrentStandartFree. Apart from that, AnimateCoin starts the
 * flying coins, whose callback adds to the balance in small steps.
 */
using DariVor.Common.Animation;

namespace DariVor.Features.Upgrades;

/// <summary>The older panel of stat upgrades. It switches itself off while the hybrid meta game is on.</summary>
public sealed partial class UpgradeManager : SingletonMB<UpgradeManager>
{
    /// <summary>The names are stored keys.</summary>
    public enum UpgradeType
    {
        Glide,
        Damage,
        PassiveIncome,
        Null,
        Speed,
    }

    private const int CoinsPerStep = 10;
    private static readonly UpgradeType[] Stats = [UpgradeType.Glide, UpgradeType.Damage, UpgradeType.PassiveIncome];

    private int coinAmount;

    public required UpgradeInfoManager upgradeInfoManager { get; init; }
    public required CoinAnimator coinAnimator { get; init; }
    public required RectNode coinFrom { get; init; }
    public required RectNode coinTo { get; init; }
    public required int coinAnimationDivide { get; init; }
    public required float coinAnimationSpeed { get; init; }

    public int glideLevel { get; private set; } = 1;
    public int damageLevel { get; private set; } = 1;
    public int passiveIncomeLevel { get; private set; } = 1;

    public static bool AreStatUpgradesOn => GetUpgradeFeatureStatus() && !FeatureManager.Configuration.HybridMeta;

    public static bool GetUpgradeFeatureStatus() => FeatureManager.Configuration.UpgradeV3;

    /// <summary>
    /// A stat with nothing stored is at level 1.
    /// </summary>
    public static int LevelOf(UpgradeType type) => Store.GetInt($"{type}", 1);

    /// <summary>
    /// Takes the first marked stat in the order of Stats, or Null when none is marked.
    /// </summary>
    public static UpgradeType GetCurrentStandartFree() =>
        Stats.FirstOrDefault(stat => Store.GetInt($"StandartFree{stat}") == 1, UpgradeType.Null);

    /// <summary>
    /// The old flags are cleared first, so that no two of the Stats are marked at once.
    /// </summary>
    public static void SaveStandartFree(UpgradeType type)
    {
        foreach (var stat in Stats)
            Store.Set($"StandartFree{stat}", 0);
        Store.Set($"StandartFree{type}", 1);
    }

    /// <summary>
    /// With 10 rows, level 9 joins rows 9 and 10; at level 10 the next lookup gives GetNull, whose
    /// -1 makes IsLast true. Any type but Glide and Damage uses the passive income list.
    /// </summary>
    public ButtonInfos GetButtonInfo(UpgradeType type, int level)
    {
        var list = type switch
        {
            UpgradeType.Glide => upgradeInfoManager.glidePrices,
            UpgradeType.Damage => upgradeInfoManager.damagePrices,
            _ => upgradeInfoManager.passiveIncomePrices,
        };
        var current = list.GetUpgradeInfosAtIndex(level);
        return new(level, current.value, list.GetUpgradeInfosAtIndex(level + 1).value, current.price);
    }

    public void AnimateCoin(int amount)
    {
        // Set before the animation starts, because CountCoins reads it once the animator calls
        // back.
        coinAmount = amount;
        // The number of coins stays within 5 and 250: an amount of 1000 with a divisor of 2 gives
        // 250, not 500. The divisor must not be 0.
        coinAnimator.Animate(Math.Clamp(amount / coinAnimationDivide, 5, 250), coinFrom, coinTo, StartAnimate);
    }

    private void StartAnimate() => StartRoutine(CountCoins());

    private IEnumerator<Wait> CountCoins()
    {
        for (var counted = 0; counted <= coinAmount; counted += CoinsPerStep)
        {
            DataManager.AddCoins(CoinsPerStep);
            yield return Wait.Seconds(coinAnimationSpeed);
        }
    }
}
