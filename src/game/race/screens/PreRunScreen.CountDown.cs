namespace DariVor.Features.Race;

// The countdown: its steps, and the number and the dark halo behind it, where they stand and how they spring in.
public sealed partial class PreRunScreen
{
    private const float EndlessLeadIn = 1;
    private const string GoText = "G0!";

    private static readonly string[] Numbers = ["3", "2", "1"];

    /// <summary>
    /// Where the number stands in an endless run, which has no line-up: above the racer, since the chaser comes up
    /// behind it at the foot of the screen where the number stands otherwise.
    /// </summary>
    public required float endlessCountDownHeight { get; init; }

    private float? linedUpHeight;

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Until(ReadyToCount);
        // Each step, "G0!" too, lasts a quarter of the count in real seconds; it is waited out in game time, at the
        // speed the game runs as the numbers begin. Not sooner: the game stands still under the video that pays for a
        // race, and at that speed a step would be nothing.
        countDownStepTime = countDownTotalTime / (Numbers.Length + 1) * Time.Scale;
        EventBus.OnCountDownStart?.Invoke();
        if (Mode == LevelMode.Endless)
        {
            yield return Wait.Seconds(EndlessLeadIn);
            countDownBg.Node.SetActive(true);
        }

        FadeBackground(shown: true);
        AnimatedFOVManager.Instance.DoAnimatedFOV(AnimatedFOVType.RaceStart);
        foreach (var number in Numbers)
        {
            // By the last number the riders are built and drawn, and nobody moves yet: what building them left behind
            // goes back now rather than staying with the game for the whole race.
            if (number == Numbers[^1])
                Memory.CollectAfterLoading();
            ShowStep(number, last: false);
            yield return Wait.Seconds(countDownStepTime);
        }

        FadeBackground(shown: false);
        ShowStep(GoText, last: true);
        qualificationPopUp.Hide();
        yield return Wait.Seconds(countDownStepTime);
        // Not if the player has gone back to the menus meanwhile.
        if (UIManager.Instance.CurrentScreen == this && GameManager.Instance.GameInitialized)
            StartRace();
    }

    /// <summary>
    /// The numbers come once the cover of a change of round has lifted, or the first would be seen only through its
    /// opening, and once the game runs again after whatever stopped it, such as the video that paid for the race. The
    /// grid goes on filling while they count.
    /// </summary>
    private static bool ReadyToCount() => !LoadingView.Instance.Node.ActiveSelf && Time.Scale > 0;

    private void PlaceCountDown()
    {
        linedUpHeight ??= countDownText.RectNode.AnchoredPosition.Y;
        var height = Mode == LevelMode.Endless ? endlessCountDownHeight : linedUpHeight.Value;
        foreach (var node in (RectNode[])[countDownText.RectNode, countDownBg.RectNode])
            node.AnchoredPosition = node.AnchoredPosition with { Y = height };
    }

    private void ShowStep(string text, bool last)
    {
        countDownText.Text = text;
        countDownText.Node.KillTweens();
        countDownText.Node.LocalScale = Vector3.Zero;
        countDownText.Node.TweenScale(1f, SpringSeconds).SetEase(Ease.OutElastic);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        if (last)
            SoundEffect.Instance.Play_CountdownGo();
        else
            SoundEffect.Instance.Play_Countdown();
    }

    /// <summary>
    /// How long a number takes to spring in, in game time: a step, stretched once more by the game's speed. At the
    /// normal speed that is the step itself; in a faster game the next number cuts the spring short, and in a slower
    /// one it has settled before the step is over.
    /// </summary>
    private float SpringSeconds => countDownStepTime * Time.Scale;

    /// <summary>
    /// The dark halo keeps to the number's size as it springs in, so that a number just appearing is not a speck on a
    /// large smudge.
    /// </summary>
    protected override void OnLateFrame() => countDownBg.Node.LocalScale = countDownText.Node.LocalScale;

    private void FadeBackground(bool shown) =>
        countDownBg.TweenAlpha(shown ? 1 : 0, countDownStepTime).OnComplete(() => countDownBg.Node.SetActive(shown));
}
