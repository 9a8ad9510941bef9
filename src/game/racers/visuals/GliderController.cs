/*
 * Plays a glider model's idle, open and close animations and switches the effect nodes that go
 * with them, skipping those that are not set.
 */
namespace DariVor.Features.Racers;

/// <summary>Opens and folds a glider model, with its effects.</summary>
public sealed class GliderController : Component
{
    public required Animator anim { get; init; }
    public Node? GliderEffects { get; init; }
    public Node? GliderLeftRightEffects { get; init; }
    public Node? NewGliderLeftRightEffects { get; init; }

    public void Init() => anim.Play("GliderIdle");

    public void OpenGlider(bool enableEffects)
    {
        anim.Play("GliderOpen");
        GliderEffects?.SetActive(enableEffects);
        if (!FeatureManager.Configuration.NewVFX || NewGliderLeftRightEffects is null)
            return;
        // With the new effects on and present, they take the place of the old left and right ones,
        // whatever enableEffects says.
        GliderLeftRightEffects?.SetActive(false);
        NewGliderLeftRightEffects.SetActive(true);
    }

    public void CloseGlider()
    {
        GliderEffects?.SetActive(false);
        anim.Play("GliderClose");
    }
}
