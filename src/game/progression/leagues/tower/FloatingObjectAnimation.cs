/*
 * Moves a node back and forth around no fixed path but between its starting place and an offset on
 * each axis, for as long as it is enabled. The start is read once on creation; Play aims from it
 * and Stop returns to it, so repeated enabling doesn't make the node drift.
 */
namespace DariVor.Features.Leagues;

/// <summary>Bobs a decoration to and fro.</summary>
public sealed class FloatingObjectAnimation : Component
{
    private Vector3 startPosition;

    public bool HasRandomDelay { get; init; }
    public float xDuration { get; init; } = 1f;
    public float xOffset { get; init; } = 10f;
    public float yDuration { get; init; } = 1f;
    public float yOffset { get; init; } = 10f;
    public Ease ease { get; init; } = Ease.InOutSine;

    public void Play()
    {
        if (xOffset != 0)
            Node.TweenLocalX(startPosition.X + xOffset, xDuration).SetEase(ease).SetLoops(-1, LoopType.Yoyo);
        if (yOffset != 0)
            Node.TweenLocalY(startPosition.Y + yOffset, yDuration).SetEase(ease).SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop()
    {
        // The tweens go first, or they would move the node away again after the reset.
        Node.KillTweens();
        Node.LocalPosition = startPosition;
    }

    protected override void OnCreated() => startPosition = Node.LocalPosition;

    protected override void OnEnabled()
    {
        // A random wait puts decorations out of step with each other.
        if (HasRandomDelay)
            Tween.DelayedCall(Rng.Cosmetic.Value, Play).SetTarget(Node);
        else
            Play();
    }

    protected override void OnDisabled() => Stop();
}
