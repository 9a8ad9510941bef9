namespace DariVor.Features.Race;

// The countdown's number and the dark halo behind it: where they stand and how they spring in.
public sealed partial class PreRunScreen
{
    /// <summary>
    /// Where the number stands in an endless run, which has no line-up: above the racer, since the chaser comes up
    /// behind it at the foot of the screen where the number stands otherwise.
    /// </summary>
    public required float endlessCountDownHeight { get; init; }

    private float? linedUpHeight;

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
        countDownText.Node.TweenScale(1f, countDownStepTime * Time.Scale).SetEase(Ease.OutElastic);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        if (last)
            SoundEffect.Instance.Play_CountdownGo();
        else
            SoundEffect.Instance.Play_Countdown();
    }

    /// <summary>
    /// The dark halo keeps to the number's size as it springs in, so that a number just appearing is not a speck on a
    /// large smudge.
    /// </summary>
    protected override void OnLateFrame() => countDownBg.Node.LocalScale = countDownText.Node.LocalScale;

    private void FadeBackground(bool shown) =>
        countDownBg.TweenAlpha(shown ? 1 : 0, countDownStepTime).OnComplete(() => countDownBg.Node.SetActive(shown));
}
