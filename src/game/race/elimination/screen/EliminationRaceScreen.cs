/*
 * Plays the result of a round as one timed routine: rank, banner, then the hand-over to the
 * elimination scene, with an interstitial on the way unless forced. Show resets the screen and
 * starts PlayResult, keeping the routine in resultSequence so that ResetState can stop it.
 * ResetState also runs on the first frame and after closing, and clears the coins and buttons too.
 * The routine ends with ShowEliminationEnvironment; the score and exit buttons need a separate
 * ShowScoreAndButtons(true). Positions count from 0, so first place is position 0.
 */
using DariVor.Features.Leagues;

namespace DariVor.Features.EliminationRace;

/// <summary>The end of a round: the rank, a banner, the elimination scene, and then the coins and the way on.</summary>
public sealed partial class EliminationRaceScreen : UIScreen, IShowsSprites
{
    private const string InterstitialType = "before_leaderboard";
    private const float BannerDelay = 1f;
    private const float PopDuration = 0.25f;

    private Routine? resultSequence;

    public required Node bannersGroup { get; init; }
    public required Node rankGroup { get; init; }
    public required Node commonGroup { get; init; }
    public required Node scoreGroup { get; init; }
    public required Node buttonGroup { get; init; }
    public required RemainPopUp remainPopUp { get; init; }
    public required Node qualifiedBanner { get; init; }
    public required Label qualifiedTextObject { get; init; }
    public required Node eliminatedBanner { get; init; }
    public required Label eliminatedTextObject { get; init; }
    public required Node rankParentRectTransform { get; init; }

    /// <summary>The medals of the first three places.</summary>
    public required IReadOnlyList<Sprite> rankSprites { get; init; }

    IEnumerable<Sprite> IShowsSprites.Shown => rankSprites;
    public required Image rankImage { get; init; }
    public required Label rankText { get; init; }

    /// <summary>
    /// How long after the finish the result comes up: the player first sees the dive into the pool, which the finish
    /// camera holds on for as long.
    /// </summary>
    public const float waitBeforeFS = 2f;
    /// <summary>
    /// Counted from the moment the rank appears, BannerDelay included: at 2 s the banner itself has
    /// 1 s before the sequence goes on. Keep it no shorter than BannerDelay, or the remaining wait
    /// turns negative.
    /// </summary>
    public float bannerScreenDuration { get; init; } = 2f;

    private static EliminationRaceManager Round => EliminationRaceManager.Instance;
    private static CoinSettlement Settlement => CoinSettlement.Instance;

    /// <param name="forceShow">Skips the wait and the interstitial.</param>
    public void Show(bool isQualified, int playerEndPosition, bool forceShow)
    {
        // Whatever an earlier result left running or showing would come before this one's podium.
        ResetState();
        resultSequence = UIManager.Instance.StartRoutine(PlayResult(isQualified, playerEndPosition, forceShow));
    }

    public void UpdateRemainCount(int value, int qualifiedTarget) => remainPopUp.UpdateView(value, qualifiedTarget);

    /// <summary>
    /// Clamped, so a rank past the last medal gets the last sprite rather than an error;
    /// rankSprites must hold at least one, as Math.Clamp throws when its upper bound is -1.
    /// </summary>
    public Sprite GetBadge(int rank) => rankSprites[Math.Clamp(rank, 0, rankSprites.Count - 1)];

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        ResetState();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ResetState();
        KeepConfettiOffThePlayer();
        DoubleRewardButton.Clicked += Callback_OnDoubleRewardButtonClicked;
        NextRaceButton.Clicked += Callback_OnNextButtonClicked;
        RestartButton.Clicked += Callback_OnRestartButtonClicked;
        ClaimCardPackButton.Clicked += Callback_OnClaimCardPackButtonClicked;
    }

    /// <summary>
    /// Turns the ad's callback into something a routine can yield on: the wait ends only once the
    /// callback has set isOver.
    /// </summary>
    private static Wait Interstitial(InterstitialCategory category)
    {
        var isOver = false;
        AdsController.ShowInterstitial(() => isOver = true, ignoreConditions: false, InterstitialType, category);
        return Wait.Until(() => isOver);
    }

    private IEnumerator<Wait> PlayResult(bool isQualified, int position, bool isForced)
    {
        if (!isForced)
            yield return Wait.Seconds(waitBeforeFS);
        // A qualified player gets the interstitial before the rank; one who is out gets it after
        // the banner, further down. At most one is requested per result.
        if (!isForced && isQualified)
            yield return Interstitial(InterstitialCategory.Success);

        ShowRank(position);
        if (isQualified)
            SoundEffect.Instance.Play_WinJingle();
        else
            SoundEffect.Instance.Play_Lose();
        yield return Wait.Seconds(BannerDelay);
        ShowBanner(isQualified);
        yield return Wait.Seconds(bannerScreenDuration - BannerDelay);

        if (!isForced && !isQualified)
            yield return Interstitial(InterstitialCategory.Fail);
        ShowEliminationEnvironment(position);
    }

    private void ShowRank(int position)
    {
        // With three medals, position 2 shows its sprite, while position 3 hides the image and
        // shows the text as 4 with its postfix at half size.
        var hasMedal = position < rankSprites.Count;
        rankGroup.SetActive(true);
        rankImage.Node.SetActive(hasMedal);
        rankImage.Sprite = GetBadge(position);
        rankText.Node.SetActive(!hasMedal);
        rankText.Text = $"{position + 1}<size=50%>{GameManager.GetOrdinalPostfix(position + 1)}";
        rankParentRectTransform.KillTweens();
        rankParentRectTransform
            .TweenScale(1f, PopDuration)
            .From(Vector3.Zero)
            .SetEase(Ease.OutBounce)
            .OnComplete(() => GrantRankExperience(position));
    }

    private void GrantRankExperience(int position) =>
        LeaguesHelper.GrantXp(
            LeaguesHelper.XpRewards.ForPosition(position),
            TransactionPlacement.level_end,
            rankImage.Node
        );

    private void ShowBanner(bool isQualified)
    {
        // Going on from the last race is a win: it has its own words but shares the qualified
        // banner chosen below.
        var (term, fallback) =
            !isQualified ? ("ELIMINATED_EXCLAM_MARK", EliminationRaceManager.eliminatedtext)
            : Round.IsLastRace ? ("WINNER_EXCLAM_MARK", EliminationRaceManager.winnertext)
            : ("QUALIFIED_EXCLAM_MARK", EliminationRaceManager.qualifiedtext);
        var (banner, text) = isQualified
            ? (qualifiedBanner, qualifiedTextObject)
            : (eliminatedBanner, eliminatedTextObject);
        text.Text = Localization.Get(term, $"{fallback}!");
        bannersGroup.SetActive(true);
        banner.SetActive(true);
        banner.KillTweens();
        banner.TweenScale(1f, PopDuration).From(new Vector3(1f, 0f, 1f)).SetEase(Ease.OutBounce);
        text.Node.KillTweens();
        // Starts 0.2 s into the banner's unfolding and ends at 0.45 s, so the punch on completion
        // comes after the banner's own 0.25 s scaling and the two do not overlap on its scale.
        text.Node.TweenScale(1f, PopDuration)
            .From(Vector3.Zero)
            .SetDelay(0.2f)
            .SetEase(Ease.OutBounce)
            .OnComplete(() => banner.PunchScale(new Vector3(0.2f), 0.2f).SetEase(Ease.OutBounce));
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
    }

    private void ShowEliminationEnvironment(int position)
    {
        CurrencyHUD.Instance.Show(CurrencyHUD.Layout.NoButtons, showCurrencyItemsAddButtons: false, animated: false);
        bannersGroup.SetActive(false);
        rankGroup.SetActive(false);
        commonGroup.SetActive(true);
        remainPopUp.Show();
        Round.ShowEliminationEnvironment(position);
    }

    private void ResetState()
    {
        // Stopped first, so that the routine cannot show a rank or banner again after the parts
        // are hidden.
        resultSequence?.Stop();
        Tally.Stop();
        // With false this also cancels a pending exit button and puts out the background dimming.
        ShowScoreAndButtons(false);
        remainPopUp.Hide();
        // A video still unanswered would otherwise leave TryCollect returning null in the next
        // round.
        isButtonClicked = false;
        foreach (var part in new[] { bannersGroup, commonGroup, rankGroup, qualifiedBanner, eliminatedBanner })
            part.SetActive(false);
    }
}
