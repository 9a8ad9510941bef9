/*
 * Arms the prompt at certain levels, opens it over the main menu and keeps the countdown during
 * which the offer stands. OnReadyToRace sets mustShow; a later OnScreenOpened leads to
 * TryShowPrompt, which opens the popup, starts the countdown and disarms. The start time is held
 * in countdownStart and also in the player's preferences, so the hours run on while the game is
 * closed. OnFrame ends the countdown, and its two events let the shop's card show or hide itself.
 */
using System.Globalization;
using DariVor.Features.Leagues;
using DariVor.Features.Shop;

namespace DariVor.Features.SpecialOffers;

/// <summary>Every few levels, opens the offer over the main menu and starts the hours for which it stands.</summary>
public sealed class SpecialOfferPromptManager : SingletonMB<SpecialOfferPromptManager>
{
    public const string SPECIAL_OFFER_PROMPT_DATE_TIME_KEY = "SPECIAL_OFFER_PROMPT_DATE_TIME";
    /// <summary>
    /// The hh part counts hours within a day, from 0 to 23, so whole days do not appear in the
    /// text.
    /// </summary>
    private const string COOLDOWN_FORMAT = @"hh\:mm\:ss";

    private static readonly PlayerPrefsDateTime ShowPromptTime = new(SPECIAL_OFFER_PROMPT_DATE_TIME_KEY);

    private bool mustShow;
    private DateTime? countdownStart;

    public Action? OnCountdownStarted;
    public Action? OnCountDownEnded;

    public required SpecialOfferPromptPopup Popup { get; init; }

    private static SpecialOffer Config => SpecialOfferManager.Config;
    private static IAPShopManager Shop => IAPShopManager.Instance;
    private static int Level => DataManager.GetRaceSettings().RaceNum + 1;

    public bool IsCountdownInProgress() => countdownStart is not null && GetCountdownTimeSpan() >= TimeSpan.Zero;

    /// <summary>
    /// Eight hours begun at 10:00 leave 5:30 at 12:30. Without a start the default date makes the
    /// span hugely negative, so IsCountdownInProgress tests for null first.
    /// </summary>
    public TimeSpan GetCountdownTimeSpan() =>
        TimeSpan.FromHours(Config.PromptTimeWindowDurationInHours)
        - (RealDateTime.LocalNow - countdownStart.GetValueOrDefault());

    public string GetCountdownFormattedString() =>
        (IsCountdownInProgress() ? GetCountdownTimeSpan() : TimeSpan.Zero).ToString(
            COOLDOWN_FORMAT,
            CultureInfo.InvariantCulture
        );

    public void StartCountdown()
    {
        // The start is set before the event, because the shop's card answers by asking IsOnSale
        // and must already find the countdown running.
        countdownStart = ShowPromptTime.Value = RealDateTime.LocalNow;
        OnCountdownStarted?.Invoke();
    }

    public void ClearCountdown()
    {
        ShowPromptTime.Clean();
        countdownStart = null;
        OnCountDownEnded?.Invoke();
    }

    public void CheckSpecialOfferVisibility() => Popup.specialOfferView.SetShown(SpecialOfferManager.IsOnSale);

    /// <summary>
    /// The or-assignment keeps an earlier arming until the prompt has shown. With the defaults
    /// level 16 arms it and level 12 does not; an interval of zero arms nothing and is tested
    /// before the division.
    /// </summary>
    public void OnReadyToRace() =>
        mustShow |=
            Level >= Config.PromptFirstTimeAppearance
            && Config.PromptIntervalAppearance != 0
            && Level % Config.PromptIntervalAppearance == 0;

    public void TryShowPrompt()
    {
        // Returning here leaves mustShow set, so a prompt held back by a running countdown can
        // still open on a later visit to the menu.
        if (!mustShow || Palvex.IsPremium || IsCountdownInProgress())
            return;
        UIManager.Instance.OpenPopup<SpecialOfferPromptPopup>();
        Popup.specialOfferView.Show();
        AnalyticsController.TrackSpecialOfferPromptShown(Level);
        StartCountdown();
        mustShow = false;
    }

    /// <summary>The buttons go first, because a refusal may come before <c>Buy</c> returns.</summary>
    public void TryBuy()
    {
        Popup.SetButtonsActive(false);
        Shop.Buy(IAPShopManager.SpecialOfferId, OnBuyResult);
    }

    public void OnBuyResult(bool wasSuccessful)
    {
        Shop.OnShopBusyInTransaction?.Invoke(wasSuccessful);
        // After a success the way out stays hidden while the goods are handed over; a refusal
        // brings it back along with the buy button.
        Popup.SetButtonsActive(!wasSuccessful);
        if (!wasSuccessful)
            return;
        Popup.specialOfferView.DoBuySequence();
        AnalyticsController.TrackSpecialOfferPromptBought(Level);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        countdownStart = ShowPromptTime.HasValue ? ShowPromptTime.Value : null;
    }

    protected override void OnFirstFrame()
    {
        if (Config.PromptEnabled && !Palvex.IsPremium)
            Shop.WhenInitialized(Initialize);
    }

    protected override void OnFrame()
    {
        // A start later than now means the clock was set back, which would leave more than the
        // full window. A null start compares as false and is passed over.
        if (countdownStart > RealDateTime.LocalNow)
            countdownStart = ShowPromptTime.StartUpToNow();
        // Clearing sets the start to null, so the end is announced once for each countdown and not
        // on every frame after it.
        if (countdownStart is not null && !IsCountdownInProgress())
            ClearCountdown();
    }

    private void Initialize()
    {
        var (shop, ui) = (Shop, UIManager.Instance);
        Listen(() => ref shop.SpecialOfferBought, CheckSpecialOfferVisibility);
        Listen(() => ref shop.NoAdsBought, CheckSpecialOfferVisibility);
        Listen(() => ref EventBus.OnReadyToRace, OnReadyToRace);
        Listen(() => ref ui.OnScreenOpened, OnScreenOpened);
        SpecialOfferManager.Initialize(Popup.specialOfferView);
    }

    // The menu may have opened another screen or a popup, or be about to leave for the tower;
    // the prompt then stays armed for the next time.
    private void OnScreenOpened(UIScreen screen)
    {
        if (
            screen is MainMenuScreen
            && UIManager.Instance is { CurrentScreen: MainMenuScreen, CurrentPopup: null }
            && !LeaguesManager.Instance.IsPendingCompletedRank
        )
            TryShowPrompt();
    }
}
