using System.Runtime.CompilerServices;

namespace DariVor.Playtesting;

/// <summary>
/// Plays a race with one finger. It looks at the game as much as it likes, but acts on it through drags only.
/// Each manoeuvre returns when it is done, and fails the scenario when it is not.
/// </summary>
public sealed partial class Autopilot(Playtest game)
{
    /// <summary>Longer than any race.</summary>
    private const float RaceSeconds = 150;

    /// <summary>A brisk thumb, in screen units per second.</summary>
    private const float FingerSpeed = 2200;
    private const float ScreenEdge = 40;

    /// <summary>Clear of every button of a race.</summary>
    private static readonly Vector2 Grip = new(Screen.Width / 2f, 760);

    public static CharController Racer => PlayerController.Instance.characterController;
    public static float Distance => Racer.pathFollower.FollowerDistancePassed;
    public static float Roll => Racer.GetCurrentRotation();

    /// <summary>False once the player has finished or fallen, and before the start.</summary>
    public static bool IsRacing =>
        GameManager.GameStarted && Racer.CharacterAlive && !Racer.IsFinishJump && !Racer.enteredPool;

    /// <summary>Called after every frame that it plays: for measuring, or for pictures.</summary>
    public Action? Watch { get; set; }

    /// <summary>Rides well, keeping to the water, dodging and landing, until something is so.</summary>
    public void RideUntil(
        Func<bool> done,
        float seconds = RaceSeconds,
        [CallerArgumentExpression(nameof(done))] string goal = ""
    ) => Play(Ride, done, seconds, goal);

    public void RideFor(float seconds) => RideUntil(After(seconds), seconds + 1);

    /// <summary>Keeps the finger off the screen, as a player who has put the game down, until something is so.</summary>
    public void Idle(
        Func<bool> done,
        float seconds = RaceSeconds,
        [CallerArgumentExpression(nameof(done))] string goal = ""
    ) => Play(Rest, done, seconds, goal);

    /// <summary>
    /// Keeps the finger on the screen without moving it, as a new player who has not found out what a drag does, until
    /// something is so.
    /// </summary>
    public void HoldStill(
        Func<bool> done,
        float seconds = RaceSeconds,
        [CallerArgumentExpression(nameof(done))] string goal = ""
    ) => Play(Hold, done, seconds, goal);

    /// <summary>Rides until the player has finished, or the race is over for another reason.</summary>
    public void RideToTheFinish()
    {
        RideUntil(() => !IsRacing);
        LetGo();
        Assert.True(Racer.CharacterAlive, $"The player fell at {Distance:0}.");
    }

    public void RideToThePool()
    {
        RideToTheFinish();
        Play(() => game.Frames(), () => Racer.enteredPool, seconds: 10, "the pool");
    }

    /// <summary>Holds a roll, in degrees up the right wall, whatever comes.</summary>
    public void HoldRoll(float roll, float seconds) => Play(() => SteerTo(roll), After(seconds), seconds + 1, "time");

    /// <inheritdoc cref="HoldRoll(float, float)"/>
    public void HoldRoll(float roll, Func<bool> done, [CallerArgumentExpression(nameof(done))] string goal = "") =>
        Play(() => SteerTo(roll), done, Playtest.Patience, goal);

    /// <summary>Rides at whatever <paramref name="item"/> names in each frame, and well while it names nothing.</summary>
    public void AimFor(
        Func<Node?> item,
        Func<bool> done,
        float seconds = RaceSeconds,
        [CallerArgumentExpression(nameof(done))] string goal = ""
    ) => Play(() => Chase(item()), done, seconds, goal);

    /// <summary>Rides at the next thing ahead that has one of the <see cref="Tags"/>.</summary>
    public void AimFor(
        string tag,
        Func<bool> done,
        float seconds = RaceSeconds,
        [CallerArgumentExpression(nameof(done))] string goal = ""
    ) => Play(() => Chase(Racer.IsOnTube ? TrackSight.Next(tag, Distance) : null), done, seconds, goal);

    public void LetGo()
    {
        if (Input.PointerHeld)
            game.Release();
    }

    private static Func<bool> After(float seconds)
    {
        var end = Time.UnscaledNow + seconds;
        return () => Time.UnscaledNow >= end;
    }

    private void Play(Action frame, Func<bool> done, float seconds, string goal)
    {
        var isLate = After(seconds);
        while (!done())
        {
            if (isLate())
                Assert.Fail(
                    $"No '{goal}' within {seconds} s. The player is at {Distance:0}, {Racer.characterStatus}, alive: {Racer.CharacterAlive}."
                );
            if (Racer.IsOnTube)
                plan = null;
            frame();
            Watch?.Invoke();
        }
    }

    private void Ride()
    {
        if (!IsRacing)
            Rest();
        else if (Racer.IsOnTube)
            SteerTo(TrackSight.SafestRoll(Distance, Roll));
        else
            FlyToALanding(shortcut: false);
    }

    private void Hold()
    {
        if (Input.PointerHeld)
            game.Frames();
        else
            game.Press(Grip);
    }

    private void Rest()
    {
        if (Input.PointerHeld)
            game.Release();
        else
            game.Frames();
    }

    private void Chase(Node? item)
    {
        if (IsRacing && Racer.IsOnTube && item.Exists() && TrackSight.RollOf(item, Distance) is { } roll)
            SteerTo(roll);
        else
            Ride();
    }

    private void SteerTo(float roll) => Drag(Racer.IsOnTube ? Maths.DeltaAngle(Roll, roll) : 0);

    /// <summary>One frame of a sideways drag towards so many degrees. At the screen's edge the finger takes a new grip.</summary>
    private void Drag(float degrees, float fingerSpeed = FingerSpeed)
    {
        var reach = fingerSpeed * Time.UnscaledDelta;
        var to =
            Input.PointerPosition
            + Vector2.UnitX * Maths.Clamp(degrees * PlayerController.Instance.screenK.X, -reach, reach);
        if (!Input.PointerHeld)
            game.Press(Grip);
        else if (to.X is < ScreenEdge or > Screen.Width - ScreenEdge)
            game.Release();
        else
            game.MoveTo(to);
    }
}
