namespace Zuntra.Meta;

/// <summary>The climb: the player's row is lifted, the rivals scroll past it, and it is set down at its new rank.</summary>
internal sealed class LeaderboardLayoutAnimation(
    LeaderboardLayoutUI rows,
    LeaderboardRankLogic ranks,
    LeaderboardAnimationData data
)
{
    private const int MostStepsOfAHop = 9;
    private const float HopSeconds = 0.3f;
    private const float Pause = 0.3f;
    private const float PaceExponent = 1.3f;

    public IEnumerator<Wait> Play(Action<int> stepStarted, Action arrived)
    {
        rows.ShowNewRank();
        yield return Wait.For(ScalePlayer(1, data.playerUpScaleFactor, data.playerUpScaleDuration));
        yield return Wait.For(Scroll(stepStarted));
        yield return Wait.Seconds(Pause);
        rows.MakeRoomForPlayer();
        yield return Wait.NextFrame;
        rows.Recycle();
        yield return Wait.For(ScalePlayer(data.playerUpScaleFactor, 1, data.playerDownScaleDuration));
        yield return Wait.Seconds(Pause);
        arrived();
        rows.PlayerSlot.Celebrate();
        yield return Wait.Seconds(data.waitingTime);
    }

    private IEnumerator<Wait> ScalePlayer(float from, float to, float seconds) =>
        Steps.Over(seconds, t => rows.PlayerSlot.Node.LocalScale = new(Maths.Lerp(from, to, t)));

    // A step that is behind its schedule takes no frame, so that hundreds of them fit into the time.
    private IEnumerator<Wait> Scroll(Action<int> stepStarted)
    {
        var total = ranks.RankStep <= MostStepsOfAHop ? HopSeconds : data.duration;
        var (elapsed, scheduled) = (0f, 0f);
        for (var step = 0; step < ranks.RankStep; step++)
        {
            stepStarted(step);
            var seconds = (total - elapsed) / MathF.Pow(ranks.RankStep - step, PaceExponent);
            scheduled += seconds;
            if (elapsed <= scheduled && seconds > 0)
            {
                var (start, from) = (Time.Now, step);
                yield return Wait.For(Steps.Over(seconds, t => rows.Scroll(from + t)));
                elapsed += (float)(Time.Now - start);
            }
            rows.Scroll(step + 1);
            rows.Recycle();
        }
    }
}
