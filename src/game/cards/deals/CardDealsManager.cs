using System.Text.Json;
using DariVor.Features.Shop;

namespace DariVor.Features.SkinShop;

/// <summary>Draws three locked cards for sale, anew at every local midnight, while the skin shop is on.</summary>
public sealed class CardDealsManager : SingletonMB<CardDealsManager>
{
    public enum PoolComposition
    {
        CommonCommonCommon,
        CommonCommonRare,
        CommonRareRare,
        CommonRareEpic,
    }

    private readonly PlayerPrefsDateTime lastCardDealsRefreshDateTime = new("LAST_CARD_DEALS_REFRESH_DATE_TIME");
    private readonly PlayerPrefsString lastCardDealsIds = new("LAST_CARD_DEALS");
    private readonly List<CardData?> cardDataPool = [];

    // Spares every frame the parsing of the stored date.
    private int refreshDay;

    /// <summary>Both tell whether the pool is complete.</summary>
    public Action<bool>? CardDealsInitialized;
    public Action<bool>? CardDealsRefreshed;

    /// <summary>A place is empty when no locked card of its rarity was left.</summary>
    public IReadOnlyList<CardData?> CardDataPool => cardDataPool;
    public bool IsInitialized { get; private set; }

    /// <summary>There are new deals, which the player has not seen in the shop yet.</summary>
    public bool WereDealsRefreshed { get; private set; }

    public static bool IsBeforeToday(DateTime savedDateTime) => savedDateTime.Date < RealDateTime.LocalNow.Date;

    public static TimeSpan GetTimeSpanUntilMidnight() => TimeSpan.FromDays(1) - RealDateTime.LocalNow.TimeOfDay;

    public static string GetTimeSpanUntilMidnightFormatted() => FormatCountdown(GetTimeSpanUntilMidnight());

    public static string FormatCountdown(TimeSpan left) =>
        left.TotalHours < 1 ? $"{left.Minutes:00}m{left.Seconds:00}s"
        : left.Minutes > 0 ? $"{(int)left.TotalHours:00}h{left.Minutes:00}m"
        : $"{(int)left.TotalHours:00}h";

    public static (CurrencyType Currency, int Cost) GetCardDealCurrencyAndCost(CardRarity cardRarity)
    {
        var prices = FeatureManager.Configuration.CardDeals.Config;
        return cardRarity switch
        {
            CardRarity.Common => (prices.CardCommonCurrencyType, prices.CardCommonCost),
            CardRarity.Rare => (prices.CardRareCurrencyType, prices.CardRareCost),
            CardRarity.Epic => (prices.CardEpicCurrencyType, prices.CardEpicCost),
            _ => default,
        };
    }

    /// <summary>No deals at all, as after a save that could not be read, hide the panel like a missing one.</summary>
    public bool IsCardPoolComplete() => cardDataPool.Count > 0 && !cardDataPool.Contains(null);

    public void RefreshDeal()
    {
        cardDataPool.Clear();
        AddCardsToPool(GetRiggedRandomPoolComposition());
        SaveCardsPoolToPlayerPrefs();
        var now = RealDateTime.LocalNow;
        (lastCardDealsRefreshDateTime.Value, refreshDay) = (now, now.Day);
        NavigationBar.Instance.SetNotificationActive<IAPShopScreen>(true);
        WereDealsRefreshed = true;
        CardDealsRefreshed?.Invoke(IsCardPoolComplete());
    }

    public void ResumeOnGoingDeal()
    {
        LoadCardsPoolFromPlayerPrefs();
        refreshDay = lastCardDealsRefreshDateTime.Value.Day;
        CardDealsInitialized?.Invoke(IsCardPoolComplete());
    }

    /// <summary>The very first deals always hold an epic card.</summary>
    public PoolComposition GetRiggedRandomPoolComposition() =>
        (lastCardDealsRefreshDateTime.HasValue ? Rng.Game.Range(0, 100) : 0) switch
        {
            < 10 => PoolComposition.CommonRareEpic,
            < 40 => PoolComposition.CommonRareRare,
            < 80 => PoolComposition.CommonCommonRare,
            _ => PoolComposition.CommonCommonCommon,
        };

    /// <summary>Each place draws on its own, so two may hold the same card, and one may stay empty.</summary>
    public void AddCardsToPool(PoolComposition composition) =>
        cardDataPool.AddRange(RaritiesOf(composition).Select(CardManager.Instance.GetRandomLockedItemCard));

    protected override void OnFirstFrame()
    {
        if (!FeatureManager.Configuration.SkinShop)
            return;
        if (!lastCardDealsRefreshDateTime.HasValue || IsBeforeToday(lastCardDealsRefreshDateTime.Value))
            RefreshDeal();
        else
            ResumeOnGoingDeal();
        var ui = UIManager.Instance;
        Listen(() => ref ui.OnScreenOpened, MarkSeen);
        Listen(() => ref ui.OnScreenClosed, screen => WereDealsRefreshed &= screen is not IAPShopScreen);
        IsInitialized = true;
    }

    protected override void OnFrame()
    {
        if (IsInitialized && RealDateTime.LocalNow.Day != refreshDay && FeatureManager.Configuration.SkinShop)
            RefreshDeal();
    }

    private static CardRarity[] RaritiesOf(PoolComposition composition) =>
        composition switch
        {
            PoolComposition.CommonCommonCommon => [CardRarity.Common, CardRarity.Common, CardRarity.Common],
            PoolComposition.CommonCommonRare => [CardRarity.Common, CardRarity.Common, CardRarity.Rare],
            PoolComposition.CommonRareRare => [CardRarity.Common, CardRarity.Rare, CardRarity.Rare],
            _ => [CardRarity.Common, CardRarity.Rare, CardRarity.Epic],
        };

    private void MarkSeen(UIScreen screen)
    {
        if (screen is not IAPShopScreen || !WereDealsRefreshed)
            return;
        WereDealsRefreshed = false;
        NavigationBar.Instance.SetNotificationActive<IAPShopScreen>(false);
    }

    public void SaveCardsPoolToPlayerPrefs() =>
        lastCardDealsIds.Value = Json.Write(
            new StringListWrapper { items = [.. cardDataPool.Select(card => card?.Settings.Id ?? "")] }
        );

    /// <summary>Replaces the pool with the stored one.</summary>
    public void LoadCardsPoolFromPlayerPrefs()
    {
        cardDataPool.Clear();
        if (ReadStoredIds() is { Count: > 0 } ids)
            cardDataPool.AddRange(ids.Select(CardManager.Instance.GetCardData));
        else
            Log.Error("Couldn't load card deals from PlayerPrefs");
    }

    private List<string>? ReadStoredIds()
    {
        try
        {
            return Json.Read<StringListWrapper>(lastCardDealsIds.Value)?.items;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
