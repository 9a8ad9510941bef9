using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>How far a glider comes down, as its own body falls and as the camera foresees it.</summary>
public sealed class GlideFallTests : IDisposable
{
    /// <summary>
    /// The share of the real drop by which the foreseen one may miss: the body takes its drag off in steps, and the
    /// fall foresees it as smooth, which comes down a few parts in a hundred further.
    /// </summary>
    private const float Share = 0.1f;

    /// <summary>How many steps the finger is drawn back up the screen, each building a little more drag.</summary>
    private const int PullUpSteps = 20;

    private readonly Playtest game = Launch.Booted();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A glider whose nose was pushed down and then drawn back up, and then let go of, keeps the drag that it built,
    /// and comes down over the next two seconds as far as its fall foresees. Foreseen by its sink alone, without that
    /// drag, it came down three times as far.
    /// </summary>
    [Fact]
    public void A_glide_pulled_nose_up_comes_down_as_far_as_its_fall_foresees()
    {
        GliderOverTheLagoon.TakeAndHoldStill(game);
        var at = Input.PointerPosition;
        Pull(ref at, new Vector2(0, 20), steps: 10);
        Pull(ref at, new Vector2(0, -4), PullUpSteps);
        Input.PushPointerUp(at);
        game.Frames();
        var (fall, rising, height, from) = (
            Racer.charRigidController.Fall,
            Racer.rb.Velocity.Y,
            Racer.rb.Node.Position.Y,
            Time.Now
        );
        Assert.True(Racer.rb.Drag >= 1, $"The glider built a drag of only {Racer.rb.Drag:0.0}.");

        // Half a second at a time: over a single step, what it drops is too small to measure a share of.
        var measured = 0;
        for (var frame = 1; frame <= 120 && Racer.isGliderOpened; frame++)
        {
            game.Frames();
            if (frame % 30 != 0)
                continue;
            measured++;
            var (dropped, foreseen) = (height - Racer.rb.Node.Position.Y, -fall.Rise(rising, Time.Now - from));
            Assert.True(
                MathF.Abs(foreseen - dropped) <= Share * dropped,
                $"After {Time.Now - from:0.00} s it had come down {dropped:0.0}, foreseen {foreseen:0.0}."
            );
        }
        // A glide that came down before its first half second would have measured nothing.
        Assert.True(measured == 4, $"The glider closed after {measured} of its four half seconds.");
    }

    private void Pull(ref Vector2 at, Vector2 step, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            at += step;
            Input.PushPointerMove(at);
            game.Frames();
        }
    }
}
