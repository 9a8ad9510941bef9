namespace DariVor.Features.Race;

/// <summary>Adds up what a race has earned: one line after another, each counted into the total.</summary>
public sealed class CoinTally
{
    private const float LinePause = 0.5f;
    private const float LinePopSeconds = 0.3f;
    private const float SinkSeconds = 0.5f;

    private static readonly Curve Sinking = Curve.EaseInOut(0f, 1f);

    private Routine? lines;
    private Tween? counting;

    public required RectNode scoreInfoRectTransform { get; init; }
    public required Label scoreInfoLabelText { get; init; }
    public required Label scoreInfoAmountText { get; init; }
    public required Node scoreInfoAmountParentObject { get; init; }
    public required Label totalRewardAmount { get; init; }
    public float totalRewardAnimationDuration { get; init; } = 0.25f;

    public static (string Label, int Amount) Place
    {
        get
        {
            var place = RaceManager.Instance.GetPlayerFinishPosition() + 1;
            var label = $"{place}{GameManager.GetOrdinalPostfix(place)} {Localization.Get("PLACE", "PLACE")}";
            return (label, Gold.earnedPositionGold);
        }
    }

    public static (string Label, int Amount) Kills =>
        (
            $"{PlayerController.Instance.characterController.KilledAmount} {Localization.Get("KILL", "KILL")}",
            Gold.earnedKillGold
        );

    public static (string Label, int Amount) Landings =>
        (Localization.Get("LANDING_BONUS", "LANDING BONUS"), LandingGold);

    /// <summary>What a finished race earned, line by line: its place, its kills and its landings.</summary>
    public static (string Label, int Amount)[] RaceLines => [Place, Kills, Landings];

    /// <summary>The coins picked up on the track. They have no line: a tally starts its total from them.</summary>
    public static int Collected => Gold.collectedGold;

    private static VictoryScreenReworkManager Gold => VictoryScreenReworkManager.Instance;

    private static int LandingGold => Gold.earnedGlideGold + Gold.earnedLandingGold;

    /// <summary>Shows a total, and no line.</summary>
    public void Reset(int total)
    {
        Stop();
        (scoreInfoLabelText.Text, totalRewardAmount.Text) = ("", $"{total}");
        scoreInfoAmountParentObject.SetActive(false);
    }

    public void Play(int from, IEnumerable<(string Label, int Amount)> earnings)
    {
        Reset(from);
        lines = UIManager.Instance.StartRoutine(ShowLines(from, earnings));
    }

    /// <summary>
    /// Empties the total, as its coins fly to the balance. A line on show goes at once, or first sinks to
    /// <paramref name="sinkTo"/>.
    /// </summary>
    public void CountDown(int from, float? sinkTo = null)
    {
        if (sinkTo is { } y && scoreInfoRectTransform.ActiveSelf)
        {
            lines?.Stop();
            counting?.Kill();
            totalRewardAmount.Text = $"{from}";
            MoveScoreInfoElementsDown(y);
        }
        else
            Reset(from);
        Count(from, 0);
    }

    public void Stop()
    {
        lines?.Stop();
        counting?.Kill();
        scoreInfoRectTransform.SetActive(false);
    }

    private IEnumerator<Wait> ShowLines(int sum, IEnumerable<(string Label, int Amount)> earnings)
    {
        scoreInfoRectTransform.SetActive(true);
        yield return Wait.Seconds(LinePause);
        foreach (var (label, amount) in earnings.Where(line => line.Amount != 0))
        {
            (scoreInfoLabelText.Text, scoreInfoAmountText.Text) = ($"{label}:", $"+{amount}");
            scoreInfoAmountParentObject.SetActive(true);
            foreach (var part in new[] { scoreInfoLabelText.Node, scoreInfoAmountParentObject })
                part.TweenScale(1f, LinePopSeconds).From(Vector3.Zero).SetEase(Ease.OutSine);
            Count(sum, sum += amount);
            yield return Wait.Seconds(totalRewardAnimationDuration + LinePause);
        }
        scoreInfoRectTransform.SetActive(false);
    }

    /// <summary>Hides the line at the end, and puts it back where it was.</summary>
    private void MoveScoreInfoElementsDown(float y)
    {
        var line = scoreInfoRectTransform;
        // A sink still running puts the line back as it is killed.
        line.KillTweens();
        var start = line.AnchoredPosition;
        line.TweenAnchoredY(y, SinkSeconds)
            .SetEase(Sinking)
            .OnKill(() =>
            {
                line.SetActive(false);
                line.AnchoredPosition = start;
            });
    }

    private void Count(int from, int to) =>
        counting = Tween
            .Value(
                totalRewardAmount,
                from,
                to,
                totalRewardAnimationDuration,
                shown => totalRewardAmount.Text = $"{Maths.RoundToInt(shown)}"
            )
            .From(from)
            .SetEase(Ease.Linear);
}
