namespace DariVor.Features.Racers;

/// <summary>
/// How far above the splash the finish camera looks. Once the racer is under, and there is nothing of it left to see,
/// the gaze rises off the empty water to the pool's far side and its crowd; once it shows again, the gaze comes back
/// down. Each move is eased at both ends, and one that starts while another is under way sets off from where that one
/// had got to and at the speed it had, so a racer surfacing while the gaze still rises turns it round smoothly rather
/// than reversing it at full speed.
/// </summary>
public struct FinishGaze
{
    // How far up the gaze rises over a racer gone under, in world units.
    private const float Up = 5f;

    // The rise is a large turn of the view, which a sudden start or stop makes a jolt.
    private const float MoveSeconds = 0.8f;

    private float from;
    private float fromSpeed;
    private float to;
    private float elapsed;
    private float speed;
    private float height;

    /// <summary>
    /// Moves the gaze on by <paramref name="seconds"/>, up while <paramref name="isLifted"/> and down otherwise, and
    /// tells how far up it stands.
    /// </summary>
    public float Step(bool isLifted, float seconds)
    {
        var target = isLifted ? Up : 0;
        if (target != to)
            (from, fromSpeed, to, elapsed) = (height, speed, target, 0);
        elapsed = MathF.Min(elapsed + seconds, MoveSeconds);

        // A cubic from the start's height and speed to the target, where it comes to rest.
        var u = elapsed / MoveSeconds;
        var (u2, u3) = (u * u, u * u * u);
        var launch = fromSpeed * MoveSeconds;
        height = (2 * u3 - 3 * u2 + 1) * from + (u3 - 2 * u2 + u) * launch + (3 * u2 - 2 * u3) * to;
        speed = ((6 * u2 - 6 * u) * (from - to) + (3 * u2 - 4 * u + 1) * launch) / MoveSeconds;
        return height;
    }
}
