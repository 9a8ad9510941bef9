/*
 * Joins a card's definition to the player's stored copies and level. Lock state, limits and prices
 * are worked out on each read from those two numbers and the remote economy, so they are not
 * stored. Changes to copies or selection pass through ChangeItem, which refuses currency cards,
 * while Upgrade works on its own; both raise Updated once the new values are in place.
 */
namespace DariVor.Features.Cards;

/// <summary>What the player has of one card.</summary>
public sealed class CardData
{
    private const int PriceStep = 100;

    public CardData(CardSettings cardSettings)
    {
        Settings = cardSettings;
        CardCount = new($"CardData_{Settings.Id}_CardCount", Settings.DefaultCardCount);
        Level = new($"CardData_{Settings.Id}_Level", 1);
        // Stats are not saved, so they are rebuilt from the stored level, which must be loaded
        // first.
        Stats = new(Settings.BaseStats, Level.Value);
    }

    /// <summary>The card, and whether the change was a new level.</summary>
    public event Action<CardData, bool>? Updated;

    public static int MaxLevel => Economy.CardMaxLevel;

    public CardSettings Settings { get; }
    public CardDataType DataType => Settings.Type.ToCardDataType();

    /// <summary>Every copy collected so far: upgrades spend none.</summary>
    public PlayerPrefsInt CardCount { get; }
    public PlayerPrefsInt Level { get; }
    public CardStats Stats { get; }
    public bool IsSelected { get; private set; }

    public int CardCountForLevelUp => CalculateCardCountForLevelUp(Level.Value);
    public int UpgradeCost => CalculateUpgradeCost(Level.Value);
    public bool IsUnlocked => DataType == CardDataType.Currency || CardCount.Value > 0;
    public bool IsMaxLevel => Level.Value >= MaxLevel;
    /// <summary>
    /// Copies beyond the need of the top level are of no use: with a top level of 15, 15^1.5 gives
    /// 58.
    /// </summary>
    public bool IsMaxCardCount => CardCount.Value >= CalculateCardCountForLevelUp(MaxLevel);
    public bool IsEnoughCurrencyToUpgrade => CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Coins, UpgradeCost);

    /// <summary>
    /// The configuration switch overrides both the level cap and the copies. Coins are a separate
    /// question, answered by IsEnoughCurrencyToUpgrade.
    /// </summary>
    public bool CanUpgrade =>
        FeatureManager.Configuration.SkinShop.Config.IsUseCardUpgrade
        || (!IsMaxLevel && CardCount.Value >= CardCountForLevelUp);

    private static CardRemoteConfiguration Economy => FeatureManager.Configuration.Cards.Config;

    public static int CalculateCardCountForLevelUp(int level) =>
        Grow(Economy.BaseCardCountRequirement, level, Economy.CardCountRequirementMultiplier);

    /// <summary>
    /// Integer division rounds down to whole hundreds: at level 2, 300 * 2^1.05 is about 621, which
    /// becomes 600.
    /// </summary>
    public static int CalculateUpgradeCost(int level) =>
        Grow(Economy.BaseCardUpgradePrice, level, Economy.CardUpgradePriceMultiplier) / PriceStep * PriceStep;

    public void SetSelected(bool selected) => ChangeItem(() => IsSelected = selected, "Cannot select currency card.");

    public void AddCardCount(int count) =>
        ChangeItem(() => CardCount.Value += count, "Cannot add card count to currency card.");

    /// <summary>
    /// An item without copies counts as locked again, though its level stays.
    /// </summary>
    public void ResetCardCount() => ChangeItem(() => CardCount.Value = 0, "Cannot reset card count of currency card.");

    /// <summary>Raises the level. Paying for it is the manager's job.</summary>
    public void Upgrade()
    {
        // The level comes first because the stats are computed from it, and the event last so that
        // listeners read both anew.
        Level.Value++;
        Stats.Upgrade(Level.Value);
        Updated?.Invoke(this, true);
    }

    /// <summary>
    /// The configured multipliers act as exponents: level 1 gives the first value itself, and level
    /// 4 with 1.5 gives 8 times it.
    /// </summary>
    private static int Grow(int first, int level, float exponent) =>
        Maths.RoundToInt(MathF.Pow(level, exponent) * first);

    private void ChangeItem(Action change, string refusal)
    {
        if (DataType == CardDataType.Currency)
        {
            Log.Warning(refusal);
            return;
        }
        change();
        Updated?.Invoke(this, false);
    }
}
