/*
 * Reads one finished race's coins by source and plays them back as captioned lines while a running
 * total counts up. Start takes the amounts from VictoryScreenReworkManager, hands them to
 * ShowLines as a routine and returns their sum at once, without waiting for the lines. ShowLines
 * steps through the amounts and calls CountTotal for each, so the total climbs in step with the
 * captions. Stop ends both the routine and the latest count.
 */
namespace DariVor.Features.Race;

/// <summary>Shows what a race has earned, one line at a time, and counts the lines up into a total.</summary>
/// <param name="amountGroup">The line's amount, with its icon.</param>
public sealed class RaceCoinTally(Node line, Label caption, Label amount, Node amountGroup, Label total, float countSeconds)
{
    private const float LinePause = 0.5f;

    private Routine? lines;
    private Tween? count;

    /// <returns>The race's coins.</returns>
    public int Start()
    {
        var gold = VictoryScreenReworkManager.Instance;
        // The finish position counts from 0, so the winner's 0 becomes place 1 for the caption and
        // its ordinal.
        var place = RaceManager.Instance.GetPlayerFinishPosition() + 1;
        var kills = PlayerController.Instance.characterController.KilledAmount;
        (string Label, int Amount)[] earnings =
        [
            ($"{place}{GameManager.GetOrdinalPostfix(place)} {Localization.Get("PLACE", "PLACE")}", gold.earnedPositionGold),
            ($"{kills} {Localization.Get("KILL", "KILL")}", gold.earnedKillGold),
            (Localization.Get("LANDING_BONUS", "LANDING BONUS"), gold.earnedGlideGold + gold.earnedLandingGold),
        ];
        (caption.Text, total.Text) = ("", "0");
        amountGroup.SetActive(false);
        lines = UIManager.Instance.StartRoutine(ShowLines(earnings));
        return earnings.Sum(earning => earning.Amount);
    }

    public void CountTotal(int from, int to) =>
        count = Tween
            .Value(total, from, to, countSeconds, shown => total.Text = $"{Maths.RoundToInt(shown)}")
            .From(from)
            .SetEase(Ease.Linear);

    /// <summary>Leaves the line and the total as they stand.</summary>
    public void Stop()
    {
        lines?.Stop();
        count?.Kill();
    }

    private IEnumerator<Wait> ShowLines((string Label, int Amount)[] earnings)
    {
        line.SetActive(true);
        var sum = 0;
        yield return Wait.Seconds(LinePause);
        // A source that paid nothing gets no line and takes no time.
        foreach (var (label, coins) in earnings.Where(earning => earning.Amount != 0))
        {
            (caption.Text, amount.Text) = ($"{label}:", $"+{coins}");
            amountGroup.SetActive(true);
            foreach (var part in new[] { caption.Node, amountGroup })
                part.TweenScale(1f, 0.3f).From(Vector3.Zero).SetEase(Ease.OutSine);
            // Arguments are evaluated left to right, so the first is the sum before this line and
            // the second the sum after it: lines of 50 and 20 count 0 to 50, then 50 to 70.
            CountTotal(sum, sum += coins);
            // Outlasts the count by a pause, so one count has ended before the next begins and the
            // count field need hold just the latest.
            yield return Wait.Seconds(countSeconds + LinePause);
        }
        line.SetActive(false);
    }
}
