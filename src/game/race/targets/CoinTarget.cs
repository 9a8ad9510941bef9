/*
 * Spins a prize until Collect is called, then keeps the node alive while the particles play and
 * destroys it once they stop.
 */
namespace DariVor.Features.TargetMode;

/// <summary>A spinning prize in the air.</summary>
public sealed class CoinTarget : Component
{
    /// <summary>
    /// A factor for each frame, not each second: a scale of 1 goes to 0.3, then 0.09.
    /// </summary>
    private const float ShrinkPerFrame = 0.3f;

    private bool collected;

    /// <summary>Degrees per second.</summary>
    public required float rotationSpeed { get; init; }
    public required Node inner { get; init; }
    public required ParticleSystem collectParticles { get; init; }
    public required Collider Collider { get; init; }
    public required int Amount { get; init; }

    public void Collect()
    {
        collected = true;
        // Off in the same call, so the collider takes no further contact while the particles
        // finish.
        Collider.Enabled = false;
        inner.SetActive(false);
        collectParticles.Play();
    }

    protected override void OnFrame()
    {
        if (!collected)
            inner.Rotate(Vector3.Forward * (rotationSpeed * Time.Delta));
        else if (collectParticles.IsPlaying)
            inner.LocalScale *= ShrinkPerFrame;
        else
            Node.Destroy();
    }
}
