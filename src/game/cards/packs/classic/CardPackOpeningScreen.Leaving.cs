using DariVor.Features.LocalNotification;
using DariVor.Features.Shop;

namespace DariVor.Features.Cards;

// Once the pack is empty: extra cards for a video, and the way out.
public sealed partial class CardPackOpeningScreen
{
    public const string RvPlacement = "cardpack_rv";

    private ScreenPlacement screenPlacement;
    private Action? screenSourceCallback;
    private Tween? delayedContinue;

    // The number of the next offer.
    private int rvCount;

    public required Button rvButton { get; init; }
    public required Label rvCardsCountText { get; init; }
    public required Button continueButton { get; init; }
    public float continueDelay { get; init; } = 1f;

    private static int rvCapCount => FeatureManager.Configuration.HybridMeta.Config.RvCardPackCapCount;
    private static int rvCardsCount => FeatureManager.Configuration.HybridMeta.Config.RvCardCount;

    public void Callback_OnRvPackButtonClicked() =>
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(Callback_OnRvPackComplete, RvPlacement, null);

    public void Callback_OnRvPackComplete(bool success)
    {
        if (!success)
            return;
        HideButtons();
        if (Draw(rvCardsCount))
            pack.AddCard(cards.Count, Deal);
    }

    /// <summary>The screen does not close itself: it gives way to whatever this opens.</summary>
    public void Callback_OnContinueButtonClicked()
    {
        // A second click must not, say, complete a cup twice.
        (var callback, screenSourceCallback) = (screenSourceCallback, null);
        switch (screenPlacement)
        {
            case ScreenPlacement.shop or ScreenPlacement.special_offer:
                NavigationBar.Instance.OpenTab<IAPShopScreen>();
                break;
            case ScreenPlacement.chestRoom or ScreenPlacement.special_offer_popup:
                NavigationBar.Instance.OpenTab<MainMenuScreen>();
                break;
            case ScreenPlacement.missions:
                NavigationBar.Instance.OpenTab<MissionsScreen>();
                break;
            case ScreenPlacement.endLevel when callback is not null:
                LoadingView.Show(AskForNotifications + callback, () => LevelManager.Instance.IsLoaded);
                return;
            case ScreenPlacement.jurassic_race when callback is not null:
                if (
                    JurassicRaceManager.Instance.IsPlaying
                    && FlowController.Instance.IsFeatureFlowEnabled(Feature.LocalNotification)
                )
                    LocalNotificationManager.Instance.TryRequestAuthorization();
                break;
            case ScreenPlacement.leagues or ScreenPlacement.eliminationRace or ScreenPlacement.collectToWinEvent:
                break;
            default:
                return;
        }
        callback?.Invoke();
    }

    private static void AskForNotifications()
    {
        if (FeatureManager.Configuration.LocalNotification)
            LocalNotificationManager.Instance.TryRequestAuthorization();
    }

    private void ShowRvButton()
    {
        var isOffered = rvCount <= rvCapCount;
        rvButton.Node.SetActive(isOffered);
        if (isOffered)
            rvCount++;
        ShowContinueAfter(isOffered ? continueDelay : 0);
    }

    private void ShowContinueAfter(float delay)
    {
        StopSkipping();
        delayedContinue = Tween.DelayedCall(delay, () => continueButton.Node.SetActive(true), ignoreTimeScale: false);
    }

    private void HideButtons()
    {
        delayedContinue?.Kill();
        rvButton.Node.SetActive(false);
        continueButton.Node.SetActive(false);
    }
}
