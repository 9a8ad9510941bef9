namespace DariVor.Features.Worlds;

/// <summary>Replays its node's <see cref="TweenAnimation"/> whenever the node is switched on.</summary>
public sealed class AnimationRegulator : Component
{
    public void Animate() => Node.Get<TweenAnimation>()?.Restart();

    protected override void OnEnabled() => Animate();
}
