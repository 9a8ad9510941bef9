namespace DariVor.Features.EliminationRace;

// What the round has earned, line by line.
public sealed partial class EliminationRaceScreen
{
    private const int RV_COIN_MULTIPLIER = 2;
    private const float DimmedAlpha = 0.7f;
    private const float LinePause = 0.5f;

    private int totalRaceCoinAmount;
    private Routine? coinLines;
    private Tween? totalAnimation;

    public required CupHUD cupHUD { get; init; }
    public required Image fadeBg { get; init; }
    public required ParticleSystem ConfettisEffect { get; init; }
    public required Node scoreInfoRectTransform { get; init; }
    public required Label scoreInfoLabelText { get; init; }
    public required Label scoreInfoAmountText { get; init; }
    public required Node scoreInfoAmountParentObject { get; init; }
    public required Label totalRewardAmount { get; init; }
    public required Label doubleRewardAmount { get; init; }
    public float totalRewardAnimationDuration { get; init; } = 0.25f;

    public void ShowScoreAndButtons(bool state)
    {
        FadeBackground(state);
        HideExitButtons();
        scoreGroup.SetActive(state);
        buttonGroup.SetActive(state);
        DoubleRewardButton.Node.SetActive(state);
        if (!state)
            return;

        StartAnimateEarnedCoinsSequence();
        var isQualified = Round.IsMainPlayerQualified();
        var exit =
            !isQualified ? RestartButton
            : Round.IsLastRace ? ClaimCardPackButton
            : NextRaceButton;
        Tween.DelayedCall(totalRewardAnimationDuration, () => exit.Node.SetActive(true)).SetTarget(buttonGroup);
        if (isQualified)
            Celebrate();
    }

    public void FadeBackground(bool state)
    {
        fadeBg.KillTweens();
        if (state)
            fadeBg.TweenAlpha(DimmedAlpha, 0.5f);
        else
            fadeBg.Alpha = 0f;
    }

    private void Celebrate()
    {
        ConfettisEffect.Play();
        if (Round.IsLastRace)
        {
            cupHUD.ForceSetCompletedState();
            // TODO(leagues): while the Leagues flow is on, add XpRewards.CompleteCup (level_end, from cupHUD.Node).
        }
        else
            cupHUD.ForceSetCurrentDotToCompleted();
        cupHUD.Node.KillTweens(complete: true);
        cupHUD.Node.PunchScale(new Vector3(1.1f), PopDuration).SetEase(Ease.OutSine);
        SoundEffect.Instance.Play_Cheering();
    }

    private void StartAnimateEarnedCoinsSequence()
    {
        var gold = VictoryScreenReworkManager.Instance;
        var place = RaceManager.Instance.GetPlayerFinishPosition() + 1;
        (string Label, int Amount)[] lines =
        [
            (
                $"{place}{GameManager.GetOrdinalPostfix(place)} {Localization.Get("PLACE", "PLACE")}",
                gold.earnedPositionGold
            ),
            (
                $"{PlayerController.Instance.characterController.KilledAmount} {Localization.Get("KILL", "KILL")}",
                gold.earnedKillGold
            ),
            (Localization.Get("LANDING_BONUS", "LANDING BONUS"), gold.earnedGlideGold + gold.earnedLandingGold),
        ];
        totalRaceCoinAmount = lines.Sum(line => line.Amount);
        doubleRewardAmount.Text = $"{totalRaceCoinAmount * RV_COIN_MULTIPLIER}";
        (scoreInfoLabelText.Text, totalRewardAmount.Text) = ("", "0");
        scoreInfoAmountParentObject.SetActive(false);

        var hasEarned = totalRaceCoinAmount > 0;
        scoreGroup.SetActive(hasEarned);
        DoubleRewardButton.Node.SetActive(hasEarned);
        if (hasEarned)
            coinLines = UIManager.Instance.StartRoutine(ShowLines(lines));
    }

    private IEnumerator<Wait> ShowLines((string Label, int Amount)[] lines)
    {
        scoreInfoRectTransform.SetActive(true);
        var sum = 0;
        yield return Wait.Seconds(LinePause);
        foreach (var (label, amount) in lines.Where(line => line.Amount != 0))
        {
            (scoreInfoLabelText.Text, scoreInfoAmountText.Text) = ($"{label}:", $"+{amount}");
            scoreInfoAmountParentObject.SetActive(true);
            foreach (var part in new[] { scoreInfoLabelText.Node, scoreInfoAmountParentObject })
                part.TweenScale(1f, 0.3f).From(Vector3.Zero).SetEase(Ease.OutSine);
            CountTotal(sum, sum += amount);
            yield return Wait.Seconds(totalRewardAnimationDuration + LinePause);
        }
        scoreInfoRectTransform.SetActive(false);
    }

    private void CountTotal(int from, int to) =>
        totalAnimation = Tween
            .Value(
                this,
                from,
                to,
                totalRewardAnimationDuration,
                shown => totalRewardAmount.Text = $"{Maths.RoundToInt(shown)}"
            )
            .From(from)
            .SetEase(Ease.Linear);

    private void StopCounting()
    {
        coinLines?.Stop();
        totalAnimation?.Kill();
        scoreInfoRectTransform.SetActive(false);
    }
}
