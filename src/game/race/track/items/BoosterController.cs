namespace DariVor.Features.Track;

/// <summary>A boost pad.</summary>
public sealed class BoosterController : TrackRider
{
    public const string BoostState = "Boost";

    public required RiderParts Parts { get; init; }
    public override PathFollower PathFollower => Parts.Follower;
    public override Node Visual => Parts.Visual;

    public required Animator animator { get; init; }

    /// <summary>Bends the mat to the wall that it lies on, rolled so far up it.</summary>
    public required Action<TubeSection, float> FitToWall { get; init; }

    private (float HalfWidth, float Depth, float Roll) fitted;

    /// <summary>A new pad, which sets off ahead of the player.</summary>
    public static BoosterController Spawn(Template<BoosterController> template, Node parent)
    {
        var booster = template.Instantiate(parent);
        booster.Init();
        return booster;
    }

    protected override void LaidOn(TubeSection section, float roll)
    {
        if (fitted == (section.HalfWidth, section.Depth, roll))
            return;
        fitted = (section.HalfWidth, section.Depth, roll);
        FitToWall(section, roll);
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
