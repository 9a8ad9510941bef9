namespace DariVor.Features.Track;

/// <summary>The pool in which a race ends.</summary>
public sealed class PoolController : Component
{
    /// <summary>Stands at the height of the surface.</summary>
    public required Node PoolWater { get; init; }

    protected override void OnCreated() => GameManager.Instance.poolController = this;
}
