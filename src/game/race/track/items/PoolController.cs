namespace DariVor.Features.Track;

/// <summary>The pool in which a race ends.</summary>
public sealed class PoolController : Component
{
    /// <summary>
    /// How far a racer's middle lies under the surface once nothing of it shows above the water: half the racer. A
    /// racer floating at the surface, or bobbing back up, is less deep than that.
    /// </summary>
    private const float HiddenDepth = 0.5f;

    /// <summary>Stands at the height of the surface.</summary>
    public required Node PoolWater { get; init; }

    protected override void OnCreated() => GameManager.Instance.poolController = this;

    /// <summary>
    /// Whether a racer that has dived in is gone under, so that the water, which lies over it, hides it. A racer fallen
    /// off the slide may lie as low, on the ground far from the pool, and is not in it.
    /// </summary>
    public bool Hides(CharController racer) => racer.enteredPool && racer.Middle.Y < PoolWater.Position.Y - HiddenDepth;
}
