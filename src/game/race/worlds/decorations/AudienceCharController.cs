/*
 * Waits a random time of up to two seconds from its first frame, then plays one of two dances at
 * even odds, so that spectators start at different moments.
 */
namespace DariVor.Features.Worlds;

/// <summary>A spectator, who joins the dancing in a moment of their own.</summary>
public sealed class AudienceCharController : Component
{
    public const string FirstDance = "Dance1";
    public const string SecondDance = "Dance2";

    private const float LongestDelay = 2f;

    public required Animator animator;

    protected override void OnFirstFrame() => StartRoutine(JoinIn());

    private IEnumerator<Wait> JoinIn()
    {
        yield return Wait.Seconds(Rng.Cosmetic.Range(0f, LongestDelay));
        startAnim();
    }

    private void startAnim() => animator.Play(Rng.Cosmetic.Chance(0.5f) ? FirstDance : SecondDance);
}
