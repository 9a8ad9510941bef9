namespace DariVor.Content.Racers;

/// <summary>
/// A racer that loses its floatie has its container dropped at once. This lets the skin follow gently, and keeps it
/// out of the tube's floor if it is still riding.
/// In the finish pool the body dives deep under the surface and comes up again slowly, which would leave nothing of the
/// racer to see for seconds: the skin stays at the surface and swims there while the body is under.
/// </summary>
public sealed class SkinHeight : Component
{
    private const float SinkSpeed = 1.5f;

    /// <summary>
    /// How far under the surface a racer in the pool has its feet: its head and shoulders stay out, tucked or not.
    /// </summary>
    public const float Treading = 0.25f;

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
        if (racer.enteredPool && GameManager.Instance.poolController is var pool && pool.Exists())
        {
            var surface = pool.PoolWater.Position.Y - Treading;
            if (skin.Position.Y < surface)
                skin.Position = skin.Position with { Y = surface };
        }
    }
}
