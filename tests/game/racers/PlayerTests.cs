using DariVor.Engine.UI;
using DariVor.UISystem;

namespace DariVor.Tests;

public sealed class PlayerTests : IDisposable
{
    private readonly Playtest game = Playtest.Launch();

    public PlayerTests() => game.StartRace();

    private static PlayerController Player => PlayerController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_shark_waits_for_the_landing_steers_itself_and_hands_the_control_back()
    {
        var pilot = new Autopilot(game);
        var width = Player.playerCollider.Size.X;
        pilot.JumpTheRim();
        Player.ActivateSharkMode(isPowerUp: false);
        pilot.RideFor(0.3f);
        Assert.False(Player.SharkModeEnabled);

        pilot.Land();
        pilot.HoldRoll(70, seconds: 3);
        Assert.True(Player.SharkModeEnabled);
        Assert.InRange(Autopilot.Roll, -5, 5);
        Assert.Equal(width * 10, Player.playerCollider.Size.X);

        pilot.RideUntil(() => !Player.SharkModeEnabled, seconds: 3);
        Assert.Equal(width, Player.playerCollider.Size.X);
        Assert.True(Player.ControlEnabled);
        Assert.Single(game.AnalyticsEvents("shark_mode_triggered"));
    }

    [Fact]
    public void The_power_up_shark_keeps_the_control_until_it_has_left()
    {
        Player.ActivateSharkMode(isPowerUp: true);
        game.Seconds(0.5f);
        Player.StopSharkMode();
        game.Frames(2);
        Assert.True(Player.SharkModeEnabled);
        Assert.False(Player.ControlEnabled);

        game.WaitUntil(() => !Player.SharkModeEnabled, seconds: 3);
        Assert.True(Player.ControlEnabled);
        Assert.False(Player.m_sharkVisualsPowerUp.ActiveSelf);
    }

    [Fact]
    public void A_race_left_on_a_shark_does_not_lock_the_next()
    {
        Player.ActivateSharkMode(isPowerUp: false);
        GameManager.Instance.GameAborted();
        GameManager.Instance.OnExitFromFailureClick();
        game.StartRace();

        new Autopilot(game).HoldRoll(30, seconds: 0.2f);
        Assert.Equal(30, Autopilot.Roll, 1f);
        Assert.False(Player.m_sharkVisuals.ActiveSelf);
    }

    [Fact]
    public void A_revive_sets_the_player_back_only_past_the_first_stretch()
    {
        foreach (var (fellAt, revivedAt) in new[] { (100, 100), (100.5f, 90.5f) })
        {
            Player.ReviveCharacter(fellAt);
            Assert.Equal(revivedAt, Autopilot.Distance, 0.1f);
        }
    }

    /// <summary>
    /// A racer that no finger holds is pulled back to the middle of the tube, as one that was let go of: from the start,
    /// when the only touch so far was the tap on PLAY, and after a revive, when the finger that held the racer as it
    /// fell was lifted while touch was off. A finger put down in the countdown and held through GO holds the racer
    /// where it is, for no later press would come to stop a pull begun under it.
    /// </summary>
    [Theory]
    [InlineData("from the start", true)]
    [InlineData("after a revive", true)]
    [InlineData("held from the countdown", false)]
    public void A_racer_is_pulled_to_the_middle_only_while_no_finger_holds_it(string when, bool pulled)
    {
        if (when == "after a revive")
        {
            game.Press(new(540, 760));
            Player.GameOver();
            game.Release();
            GameManager.Instance.DoRevive();
        }
        if (when == "held from the countdown")
        {
            GameManager.Instance.GameAborted();
            GameManager.Instance.OnExitFromFailureClick();
            game.PressPlay();
            game.WaitForScreen<PreRunScreen>();
            game.Press(new(540, 760));
            game.WaitForRaceStart();
        }
        Autopilot.Racer.SetCurrentRotation(60);
        game.Seconds(2);
        Assert.True(Autopilot.IsRacing);
        Assert.InRange(Autopilot.Roll, pulled ? -10 : 55, pulled ? 10 : 65);
    }

    /// <summary>
    /// A drag steers only as a gesture begun where nothing of the screen takes the press, and the camera is told of a
    /// hand on the racer just as long as the racer feels it: a drag begun on the back button belongs to the button
    /// however far it goes, even when it was put down there before touch came on, while the loading cover, which only
    /// stops the pointer, takes nothing from the racer.
    /// </summary>
    [Theory]
    [InlineData("the open screen", true)]
    [InlineData("the back button", false)]
    [InlineData("the back button while touch is off", false)]
    [InlineData("the loading cover", true)]
    public void A_drag_steers_and_counts_as_steering_only_when_begun_where_nothing_takes_the_press(
        string where,
        bool steers
    )
    {
        // The racer starts aside on the grid and is pulled to the middle: settled there, it moves only as steered.
        game.WaitUntil(() => MathF.Abs(Autopilot.Roll) < 1, seconds: 3);
        var grip = where.StartsWith("the back button")
            ? Reach.CentreOf(game.WaitForScreen<InGameScreen>().backButton.Node)
            : new(540, 760);
        if (where == "the loading cover")
        {
            LoadingView.Show(null, () => false);
            game.WaitUntil(() => UIEvents.Reaches(LoadingView.Instance.Node, grip), seconds: 2);
        }
        var roll = Autopilot.Roll;
        TouchManager.Instance.TouchActive = !where.EndsWith("off");
        game.Press(grip);
        TouchManager.Instance.TouchActive = true;
        game.MoveTo(grip + new Vector2(400, 0), seconds: 0.2f);
        Assert.Equal(steers, TouchManager.Instance.IsSteering);
        Assert.Equal(steers, MathF.Abs(Maths.DeltaAngle(roll, Autopilot.Roll)) > 10);

        game.Release();
        Assert.False(TouchManager.Instance.IsSteering);
    }

    /// <summary>
    /// A finger lifted for a frame to take a new grip has not let go of the racer, for the camera would take a glider
    /// as left to itself; one that stays up a moment has, and a new press takes the racer in hand again.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void A_finger_lets_go_only_once_it_stays_up_longer_than_a_new_grip_takes(float upFor, bool hasLetGo)
    {
        var grip = new Vector2(540, 760);
        game.Press(grip);
        game.MoveTo(grip + new Vector2(100, 0));
        game.Release();
        game.Seconds(upFor);
        Assert.Equal(hasLetGo, TouchManager.Instance.HasLetGo);

        game.Press(grip);
        Assert.False(TouchManager.Instance.HasLetGo);
    }

    /// <summary>
    /// A finger held while touch was off, as through the countdown, takes the racer in hand as touch comes on, without
    /// the way it moved meanwhile arriving as one huge drag, and keeps the roll it gives while it holds still, even when
    /// it came down only after touch went off and an earlier release had left the racer pulled to the middle.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_held_while_touch_was_off_steers_on_without_throwing_the_racer(bool pressedWhileOff)
    {
        if (pressedWhileOff)
        {
            game.Press(new(540, 760));
            game.Release();
            game.Seconds(2);
            TouchManager.Instance.TouchActive = false;
        }
        game.Press(new(200, 700));
        TouchManager.Instance.TouchActive = false;
        game.MoveTo(new(900, 700));
        TouchManager.Instance.TouchActive = true;
        var roll = Autopilot.Roll;
        game.Frames();
        Assert.Equal(roll, Autopilot.Roll, 1f);

        game.MoveTo(new(500, 700), seconds: 0.2f);
        Assert.True(TouchManager.Instance.IsSteering);
        var steered = Autopilot.Roll;
        Assert.True(MathF.Abs(Maths.DeltaAngle(roll, steered)) > 10);

        game.Seconds(0.5f);
        Assert.Equal(steered, Autopilot.Roll, 3f);
    }
}
