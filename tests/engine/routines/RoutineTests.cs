/*
 * Pins down when routines resume: they note Time.Frame in the shared list as they start and after
 * each wait, and the tests compare it with exact frames. A frame lasts 0.02 seconds, so 0.1
 * seconds is five frames.
 */
namespace DariVor.Engine.Tests;

public class RoutineTests : EngineTest
{
    private readonly Host host = new Node().Add(new Host());
    private readonly List<int> frames = [];

    public RoutineTests() => host.Node.Spawn();

    [Fact]
    public void A_routine_runs_at_once_and_each_wait_takes_what_it_says()
    {
        host.StartRoutine(
            Steps(
                Wait.Seconds(0f),
                Wait.Seconds(0.1f),
                Wait.Until(() => true),
                Wait.EndOfFrame,
                Wait.For(Steps(Wait.PhysicsStep))
            )
        );
        Frames(10);
        // Start at 0; a zero wait still costs a frame (1); five more (6); the met condition, the
        // end of frame and the nested start all stay in 6; the physics step brings 7, noted by the
        // nested routine and then the outer.
        Assert.Equal([0, 1, 6, 6, 6, 6, 7, 7], frames);
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        host.StartRoutine(StopsItself());
        Frames(5);
        Assert.Equal([1], frames);

        IEnumerator<Wait> StopsItself()
        {
            yield return Wait.NextFrame;
            // Stopping does not abort code already running: frame 1 is still noted, and only the
            // yield after it is never resumed.
            host.StopAllRoutines();
            frames.Add(Time.Frame);
            yield return Wait.NextFrame;
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void A_routine_survives_a_disabled_host_but_not_an_inactive_one()
    {
        var routine = host.StartRoutine(Steps(Wait.Seconds(1f)));
        host.Enabled = false;
        Assert.True(routine.IsRunning);
        // Turning inactive ends the routine for good; activating the node again does not revive
        // it.
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        Seconds(2f);
        Assert.Equal([0], frames);
    }

    [Fact]
    public void With_time_stopped_only_real_waits_end_and_a_failed_task_is_logged()
    {
        Time.Scale = 0f;
        host.StartRoutine(Steps(Wait.RealSeconds(0.1f), Wait.Seconds(0.1f)));
        Fails().Forget();
        Seconds(1f);
        // The start, the real wait's end, and the task after 200 ms (ten frames). The scaled wait
        // never ends.
        Assert.Equal([0, 5, 10], frames);
        Assert.Contains("late", Assert.Single(TakeErrors()));

        async Task Fails()
        {
            await Delay.Milliseconds(200);
            frames.Add(Time.Frame);
            throw new InvalidOperationException("late");
        }
    }

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        // An iterator's body runs only once advanced, so this notes the frame the routine starts
        // in, not the one where Steps was called.
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }

    private sealed class Host : Component;
}
