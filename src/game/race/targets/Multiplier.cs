/*
 * Works once: the first collider with a CharRigidController sets isTriggered, and later ones are
 * ignored. Other colliders leave the gate unspent.
 */
namespace DariVor.Features.TargetMode;

/// <summary>A gate that raises the coin multiplier of the first racer through it.</summary>
public sealed class Multiplier : Component, ITriggerListener
{
    private const float ShrinkSeconds = 0.3f;

    private bool isTriggered;

    public required int multiplier { get; init; }
    public required Label Text { get; init; }
    public required ParticleSystem Particles { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.Node.Get<CharRigidController>() is not { } racer)
            return;
        isTriggered = true;
        // Detached before the gate shrinks, since as its child the burst would be scaled down to
        // nothing with it.
        Particles.Node.SetParent(null);
        Particles.Play();
        Node.TweenScale(0, ShrinkSeconds);
        racer.AddMultiplier();
    }

    protected override void OnFirstFrame() => Text.Text = $"x{multiplier}";
}
