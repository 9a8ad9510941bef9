/*
 * Plays the coin count of the result canvas as a timed routine. CountCoins takes the amounts from
 * VictoryScreenReworkManager, counts up to the place's coins, then shows each bonus through
 * ShowInfo while CountTo raises the total. The buttons come last, and whether they appear depends
 * on the _collected flag that the other part of the class keeps.
 */
using DariVor.Features.Worlds;

namespace DariVor.Features.Race;

// The coin count: the place's coins first, then a line for each bonus.
public sealed partial class VictoryScreenReworkCanvasSetup
{
    private const float Beat = 0.2f;

    /// <summary>
    /// The number now on the label. CountTo reads it as its start and writes it with each step, so
    /// a count goes on from what is shown.
    /// </summary>
    private int totalCoinAmount;
    private Tween? pendingScaleDown;

    public required Label _MultipliedMoney { get; init; }
    public required Label totalCoin { get; init; }
    public required Label infoText { get; init; }
    public required Label infoTextCoinAmount { get; init; }
    public required Node infoTextCoinImage { get; init; }
    public float _delayForFirstInfo { get; init; } = 0.61f;
    public float _waitBetweenTwoInfo { get; init; } = 0.61f;
    public float _infoScaleTimer { get; init; } = 0.8f;
    public float _delayForTotalCoinAdd { get; init; } = 0.6f;
    public string _killInfoKey { get; init; } = "Kill Reward";
    public string _landingInfoKey { get; init; } = "Landing Bonus";
    public string _perfectLandingInfoKey { get; init; } = "Perfect Landing Bonus";

    private IEnumerator<Wait> CountCoins()
    {
        yield return Wait.Seconds(Beat);
        var gold = VictoryScreenReworkManager.Instance;
        (string Text, int Amount)[] lines =
        [
            (_killInfoKey, gold.earnedKillGold),
            (_landingInfoKey, gold.earnedGlideGold),
            (_perfectLandingInfoKey, gold.earnedLandingGold),
        ];
        var sum = gold.earnedPositionGold;
        animatedCoins.SetActive(true);
        // Shows the doubled sum of the place and the three lines before they are counted: 50 for
        // the place and 20 for kills give 140.
        _MultipliedMoney.Text = $"{2 * (sum + lines.Sum(line => line.Amount))}";
        (infoText.Text, infoTextCoinAmount.Text, infoText.Node.LocalScale) = ("", "", Vector3.Zero);
        infoTextCoinImage.SetActive(false);
        CountTo(sum, playSound: false);
        yield return Wait.Seconds(_delayForFirstInfo);

        // Index runs before the filter, so i is the line's place among all three, not among those
        // shown.
        foreach (var (i, (text, amount)) in lines.Index().Where(line => line.Item.Amount != 0))
        {
            ShowInfo(text, amount);
            // The sum rises now and the label later: with the default timings this count starts
            // 0.6 seconds after its line and ends at 0.8, when the next line is already up.
            CountTo(sum += amount, playSound: true).SetDelay(_delayForTotalCoinAdd);
            if (i < lines.Length - 1)
                yield return Wait.Seconds(_waitBetweenTwoInfo);
        }

        // Asked once, at this moment; a video that loads later reaches CheckRV through its event.
        if (Palvex.IsRewardedVideoAvailable)
        {
            yield return Wait.Seconds(_infoScaleTimer + 0.4f);
            CheckRV(true);
        }
        yield return Wait.Seconds(1f);
        // The double button may have been up for a second by now, so the player can have collected
        // already; the button then stays hidden.
        _ButtonContiune.SetActive(!_collected);
    }

    private Tween CountTo(int target, bool playSound) =>
        Tween
            .To(this, () => totalCoinAmount, shown => totalCoin.Text = $"{totalCoinAmount = shown}", target, Beat)
            .OnUpdate(() => GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI))
            .OnComplete(playSound ? SoundEffect.Instance.Play_VictoryScreenCoinAdd : null);

    private void ShowInfo(string text, int amount)
    {
        (infoText.Text, infoTextCoinAmount.Text, infoText.Node.LocalScale) = (text, $"+{amount}", Vector3.One);
        // The shrink waits 0.8 seconds by default but the next line comes after 0.61, so the last
        // line's shrink would otherwise fold up the new text.
        pendingScaleDown?.Kill();
        infoTextCoinImage.SetActive(true);
        foreach (var part in new[] { infoText.Node, infoTextCoinAmount.Node, infoTextCoinImage })
            part.Get<AnimationRegulator>()?.Animate();
        pendingScaleDown = infoText.Node.TweenScale(0f, Beat).SetDelay(_infoScaleTimer);
    }
}
