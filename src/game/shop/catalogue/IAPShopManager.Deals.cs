/*
 * Keeps the cooldowns of the two free deals and carries out their purchases. The stored date of
 * last use and the configured hours give the time remaining, from which the CanUse methods answer.
 * OnFrame compares those answers once a minute with the previous ones and raises an event on a
 * change; a claim raises its event at once. The gems deal settles within the call, while the coins
 * deal settles when the video reports back.
 */
using System.Globalization;

namespace DariVor.Features.Shop;

// The two free deals: gems for waiting, and coins for waiting and a video.
public sealed partial class IAPShopManager
{
    private const float DealCheckInterval = 60f;

    private static readonly PlayerPrefsDateTime GemsDealLastUseDate = new("GEMS_DEAL_LAST_USE_DATE");
    private static readonly PlayerPrefsDateTime CoinsDealLastUseDate = new("COINS_DEAL_LAST_USE_DATE");

    private float dealCheckTimer;
    /// <summary>
    /// The answers last made known. A claim sets its flag to false itself, so that the next check
    /// does not announce the same change again.
    /// </summary>
    private bool prevCanUseGemsDeal;
    private bool prevCanUseCoinsDeal;

    public Action<bool>? GemsDealAvailabilityChanged;
    public Action<bool>? CoinsDealAvailabilityChanged;

    /// <summary>
    /// No stored date means that the deal has not been used yet, so it is free. The comparison is
    /// strict: at exactly zero remaining, the answer is still no.
    /// </summary>
    public bool CanUseGemsDeal() =>
        !GemsDealLastUseDate.HasValue || GetRemainingTimeSpanBeforeGemsDealRefresh() < TimeSpan.Zero;

    /// <summary>
    /// This answer can change without the cooldown, whenever a video becomes available or stops
    /// being so.
    /// </summary>
    public bool CanUseCoinsDeal() =>
        (!CoinsDealLastUseDate.HasValue || GetRemainingTimeSpanBeforeCoinsDealRefresh() < TimeSpan.Zero)
        && Palvex.IsRewardedVideoAvailable;

    public TimeSpan GetRemainingTimeSpanBeforeGemsDealRefresh() =>
        Remaining(GemsDealLastUseDate, Config.DealGemsCooldown);

    public TimeSpan GetRemainingTimeSpanBeforeCoinsDealRefresh() =>
        Remaining(CoinsDealLastUseDate, Config.DealCoinsCooldown);

    public string GetCooldownHoursMinutesBeforeGemsDealRefresh() =>
        HoursMinutes(GetRemainingTimeSpanBeforeGemsDealRefresh());

    public string GetCooldownHoursMinutesBeforeCoinsDealRefresh() =>
        HoursMinutes(GetRemainingTimeSpanBeforeCoinsDealRefresh());

    protected override void OnFrame()
    {
        if ((dealCheckTimer += Time.Delta) < DealCheckInterval)
            return;
        dealCheckTimer = 0f;
        CheckDeals();
    }

    /// <summary>
    /// With a cooldown of 3 hours and 1 h 20 min gone, 1 h 40 min remain; after 3 h 5 min the
    /// result is -5 min, and the deal is open.
    /// </summary>
    private static TimeSpan Remaining(PlayerPrefsDateTime lastUse, int cooldownHours) =>
        TimeSpan.FromHours(cooldownHours) - (RealDateTime.LocalNow - lastUse.StartUpToNow());

    /// <summary>
    /// Seconds are cut off, so 1:40:30 gives "1h40m". The h is the hour within a day, which suits
    /// spans of less than 24 hours.
    /// </summary>
    private static string HoursMinutes(TimeSpan span) => span.ToString("h'h'mm'm'", CultureInfo.InvariantCulture);

    private void CheckDeals()
    {
        // Since the two differ, the negated old answer is the new one.
        if (CanUseGemsDeal() != prevCanUseGemsDeal)
            GemsDealAvailabilityChanged?.Invoke(!prevCanUseGemsDeal);
        if (CanUseCoinsDeal() != prevCanUseCoinsDeal)
            CoinsDealAvailabilityChanged?.Invoke(!prevCanUseCoinsDeal);
        (prevCanUseGemsDeal, prevCanUseCoinsDeal) = (CanUseGemsDeal(), CanUseCoinsDeal());
    }

    private bool BuyWithTime(Product product)
    {
        // Checked again here because the button's state may be up to a minute old.
        if (!CanUseGemsDeal())
            return false;
        Grant(product, TransactionPlacement.shop_free_deal);
        (GemsDealLastUseDate.Value, prevCanUseGemsDeal) = (RealDateTime.LocalNow, false);
        GemsDealAvailabilityChanged?.Invoke(false);
        MissionsReportController.ReportMission(MissionsType.Claim_Gems);
        return true;
    }

    private void BuyWithRV(Product product)
    {
        // With a video, the purchase stays open until OnRVWatched ends it; without one, it must be
        // ended here or the shop would stay busy.
        if (CanUseCoinsDeal())
            SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
                success => OnRVWatched(product, success),
                product.Id,
                product.Origin as RectNode
            );
        else
            EndPurchase(false);
    }

    private void OnRVWatched(Product product, bool success)
    {
        // The cooldown starts with a reward, so a video that was broken off leaves the deal open.
        if (success)
        {
            Grant(product, TransactionPlacement.shop_rv);
            (CoinsDealLastUseDate.Value, prevCanUseCoinsDeal) = (RealDateTime.LocalNow, false);
            CoinsDealAvailabilityChanged?.Invoke(false);
            MissionsReportController.ReportMission(MissionsType.Claim_Coins);
        }
        // Comes after the date is stored, because the buyer's answer refreshes the widget, which
        // must find the deal used.
        EndPurchase(success);
    }
}
