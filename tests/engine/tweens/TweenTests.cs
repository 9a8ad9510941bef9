/*
 * Checks how tweens start, loop, nest, stop and end by running the engine for a set time and then
 * reading the node's position or the calls list. Callbacks made by Note add a label with the X of
 * that moment, so one list shows both the order of the calls and where the node stood.
 */
namespace DariVor.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Node node = new();
    private readonly List<string> calls = [];

    private float X => node.LocalPosition.X;

    [Fact]
    public void A_tween_reads_its_start_when_it_begins_and_eases_out_by_default()
    {
        node.TweenLocalX(20f, 1f).SetDelay(1f);
        node.LocalPosition = new Vector3(10, 0, 0);
        Seconds(1.5f);
        // Halfway through, the quadratic ease-out has covered 1 - 0.5² = 0.75 of the way from 10
        // to 20. A start read at creation would give 15 instead, since X was 0 then.
        Assert.Equal(17.5f, X, 0.01f);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.2f, 1f)]
    [InlineData(LoopType.Yoyo, 0.8f, 0f)]
    [InlineData(LoopType.Cumulative, 1.2f, 2f)]
    public void Loops_go_on_as_their_type_says(LoopType type, float inSecondLoop, float atEnd)
    {
        node.TweenLocalX(1f, 1f).SetEase(Ease.Linear).SetLoops(2, type);
        // This is 0.2 into the second loop: Restart is at 0.2 again, Yoyo is on its way back at 1
        // - 0.2, and Cumulative adds to the first loop's 1.
        Seconds(1.2f);
        Assert.Equal(inSecondLoop, X, 0.01f);
        Seconds(1f);
        Assert.Equal((atEnd, 0), (X, Tweens.Count));
    }

    [Fact]
    public void A_looping_sequence_plays_its_nested_tweens_and_callbacks_each_time()
    {
        var inner = Tween.Sequence().Append(node.TweenLocalX(3f, 0.1f)).OnComplete(Note("inner"));
        Tween
            .Sequence()
            .AppendCallback(Note("start"))
            .Append(node.TweenLocalX(1f, 0.1f))
            .AppendCallback(Note("between"))
            .Append(inner)
            .Join(node.TweenScale(2f, 0.3f))
            .SetLoops(2)
            .OnComplete(Note("end"));
        Seconds(0.8f);
        // "start 0" the second time shows X is back at its start before the loop's first callback
        // runs. The inner completion is heard once per loop, the outer one only at the very end.
        Assert.Equal(["start 0", "between 1", "inner 3", "start 0", "between 1", "inner 3", "end 3"], calls);
    }

    [Fact]
    public void A_tween_can_be_killed_or_completed_from_its_own_callback()
    {
        Tween
            .Sequence(node)
            .AppendCallback(() => node.KillTweens())
            .AppendCallback(Note("killed, yet ran"))
            .OnComplete(Note("killed, yet completed"));
        Frames();
        // Completing from within an update jumps to the end value and calls the completion once,
        // though further frames follow.
        node.TweenLocalX(5f, 9f).OnUpdate(() => node.KillTweens(complete: true)).OnComplete(Note("completed"));
        Frames(3);
        Assert.Equal(["completed 5"], calls);
    }

    [Fact]
    public void Tweens_die_quietly_with_their_target_and_none_completes_at_once()
    {
        node.Spawn().TweenLocalX(1f, 1f).OnComplete(Note("dead"));
        // Endless and given no node of its own, so only the death of its nested tween's target can
        // end it.
        Tween.Sequence().Append(node.TweenScale(2f, 1f)).SetLoops(-1);
        node.TweenLocalY(1f, 0f).OnComplete(Note("instant"));
        // Even a tween of zero length waits for the engine to run, so a caller can still attach
        // OnComplete after creating it.
        Assert.Empty(calls);
        node.Destroy();
        Seconds(2f);
        Assert.StartsWith("instant", Assert.Single(calls));
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Only_a_delayed_call_runs_while_time_stands_still()
    {
        Time.Scale = 0f;
        node.TweenLocalX(1f, 0.1f);
        Tween.DelayedCall(0.1f, Note("real"));
        Tween.DelayedCall(0.1f, Note("scaled"), ignoreTimeScale: false);
        Seconds(1f);
        // Delayed calls ignore the time scale unless told otherwise, and the 0 shows that the
        // ordinary tween has not moved.
        Assert.Equal(["real 0"], calls);
    }

    [Fact]
    public void Wobbles_come_home_paths_arrive_and_turns_take_the_way_asked()
    {
        var (punched, shaken, walker, shortWay, longWay) = (new Node(), new Node(), new Node(), new Node(), new Node());
        punched.PunchScale(Vector3.One, 1f);
        shaken.ShakePosition(1f, Vector3.One);
        walker.TweenPath([Vector3.Up, new(3, 1, 0)], 1f, smooth: false).SetEase(Ease.Linear);
        shortWay.TweenLocalEuler(new(0, 0, 340), 1f).SetEase(Ease.Linear);
        longWay.TweenLocalEuler(new(0, 0, 500), 1f, beyond360: true).SetEase(Ease.Linear);
        Seconds(0.5f);
        Assert.NotEqual(Vector3.Zero, shaken.Position);
        // The path is 1 up and 3 across, 4 in all; half of it is 2, so the walker is up and 1
        // across.
        AssertNear(new(1, 1, 0), walker.Position);
        // The short way to 340° is 20° backward, so halfway is -10°, read as 350°. Beyond 360 the
        // full 500° is turned, so halfway is 250°.
        AssertNear(new(350, 250, 0), new(shortWay.EulerAngles.Z, longWay.EulerAngles.Z, 0), 0.1f);
        Seconds(0.5f);
        // Compared exactly: wobbles must end on the value they began with, not merely near it.
        Assert.Equal(
            (Vector3.One, Vector3.Zero, new Vector3(3, 1, 0)),
            (punched.LocalScale, shaken.Position, walker.Position)
        );
    }

    /// <summary>
    /// X is read when the callback runs, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => calls.Add($"{what} {X}");
}
