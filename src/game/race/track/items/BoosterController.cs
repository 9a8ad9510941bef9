namespace DariVor.Features.Track;

/// <summary>A boost pad.</summary>
public sealed class BoosterController : TrackRider
{
    public const string BoostState = "Boost";

    public required Animator animator { get; init; }

    /// <summary>A new pad, which sets off ahead of the player.</summary>
    public static BoosterController Spawn(Template<BoosterController> template, Node parent)
    {
        var booster = template.Instantiate(parent);
        booster.Init();
        return booster;
    }

    /// <summary>
    /// Fires the pad. One that is firing already runs on, or a racer close behind would bring its vanished arrows back
    /// up in front of the camera.
    /// </summary>
    public void Boost()
    {
        if (animator.State != BoostState)
            animator.Play(BoostState);
    }
}
