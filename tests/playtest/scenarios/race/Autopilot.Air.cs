using System.Runtime.CompilerServices;

namespace DariVor.Playtesting;

// Steering in the air: swings, headings and the way down onto the water.
public sealed partial class Autopilot
{
    /// <summary>
    /// Drags the finger sideways at a steady thumb's pace that swings a flying racer round by so many degrees a second,
    /// a positive pace to its right, until something is so.
    /// </summary>
    public void Swing(
        float degreesPerSecond,
        Func<bool> done,
        [CallerArgumentExpression(nameof(done))] string goal = ""
    ) =>
        Play(
            () => Drag(degreesPerSecond * Time.UnscaledDelta / Racer.charRigidController.AirControlSensitivity),
            done,
            Playtest.Patience,
            goal
        );

    /// <summary>Flies down onto the water: the nearest stretch, or for a shortcut the furthest within reach.</summary>
    public void Land(bool shortcut = false)
    {
        Play(() => FlyToALanding(shortcut), () => Racer.IsOnTube || !IsRacing, FlightSeconds, "a landing");
        Assert.True(Racer.CharacterAlive, "The player missed the track.");
    }

    /// <summary>Turns a flying racer until it heads away from the track and the pool, out where nothing is.</summary>
    public void HeadAway()
    {
        const float OnCourse = 5;
        Play(
            () => Fly(Plan.WayToNowhere),
            () => MathF.Abs(Turn(Plan.WayToNowhere())) < OnCourse || Racer.IsOnTube || !IsRacing,
            seconds: 3,
            "a heading away"
        );
    }

    private void FlyToALanding(bool shortcut)
    {
        // Tipped all the way down, the glider is steered again: it comes down where a dive meets the water. A dive
        // carried on past that water has its nose lifted again: tipped down, the glider gathers such speed that it
        // circles round the water tighter than it can turn, and sinks below the slide.
        var isOver = Plan.IsOverTheWater();
        if (isOver && !Plan.IsNoseDown)
            Tip(down: true);
        else if (!isOver && Plan.IsNoseTipped)
            Tip(down: false);
        else
            Fly(() => Plan.WayDown(shortcut));
    }

    /// <summary>
    /// One frame of a drag down the screen, which tips a glider's nose down so that it drops, or up it, which lifts
    /// the nose again.
    /// </summary>
    private void Tip(bool down)
    {
        var to = Input.PointerPosition + Vector2.UnitY * (down ? 1 : -1) * (FingerSpeed * Time.UnscaledDelta);
        if (!Input.PointerHeld)
            game.Press(Grip);
        else if (to.Y is > Screen.Height - ScreenEdge or < ScreenEdge)
            game.Release();
        else
            game.MoveTo(to);
    }

    /// <summary>
    /// One frame of flight towards a heading; or, once on course and when <paramref name="drops"/> says so, with the
    /// finger up, which in the alternate flight lets the racer drop.
    /// </summary>
    private void Fly(Func<Vector3> heading, Func<bool>? drops = null)
    {
        // Nothing steers a racer while the finger is up, so it only comes up once the racer is on course.
        const float OnCourse = 5;
        var turn = Turn(PlayerController.Instance.ControlEnabled ? heading() : Racer.GetForwardVector());
        if (MathF.Abs(turn) < OnCourse && PlayerController.Instance.ControlEnabled && drops?.Invoke() == true)
            Rest();
        else
            Drag(turn / Racer.charRigidController.AirControlSensitivity);
    }

    /// <summary>The yaw, in degrees, from the racer's heading to a way.</summary>
    private static float Turn(Vector3 way) =>
        Maths.DeltaAngle(Racer.charRigidContainer.EulerAngles.Y, Maths.Heading(way));
}
