namespace DariVor.Features.Cards;

// Once the pack is empty: extra cards for a video, and the way out.
public sealed partial class CardPackOpeningScreen
{
    public const string RvPlacement = "cardpack_rv";

    private Action? wayOn;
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
            pack.AddCard(Cards.Count, Deal);
    }

    /// <summary>The screen does not close itself: it gives way to whatever this opens.</summary>
    public void Callback_OnContinueButtonClicked()
    {
        // A second click must not, say, complete a cup twice.
        (var wayOn, this.wayOn) = (this.wayOn, null);
        wayOn?.Invoke();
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
