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

    public void Boost() => animator.Play(BoostState);
}
