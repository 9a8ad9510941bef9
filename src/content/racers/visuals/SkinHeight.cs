namespace DariVor.Content.Racers;

/// <summary>
/// A racer that loses its floatie has its container dropped at once. This lets the skin follow gently, and keeps it
/// out of the tube's floor if it is still riding.
/// </summary>
public sealed class SkinHeight : Component
{
    private const float SinkSpeed = 1.5f;

    private float height;

    public required CharacterVisualContainer Container { get; init; }

    protected override void OnLateFrame()
    {
        if (Container is not { humanoidController.Node: var skin, charVisualController.charController: var racer })
            return;
        var own = Node.LocalPosition.Y;
        var lowest = racer is { IsOnTube: true, CharacterAlive: true } ? MathF.Max(own, Container.defaultYPos) : own;
        height = MathF.Max(lowest, height - SinkSpeed * Time.Delta);
        if (skin.LocalPosition.Y != height - own)
            skin.LocalPosition = Vector3.Up * (height - own);
    }
}
