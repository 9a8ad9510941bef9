using DariVor.Content.Track;

namespace DariVor.Content.Worlds;

/// <summary>What ends a fall: four unseen slabs round the pool that reach under the whole track.</summary>
public static class FatalGround
{
    private const float BelowPool = 0.65f;
    private const float Reach = 1500f;
    private const float Depth = 20f;

    /// <summary>The height of its top, in the space of the finish scenery.</summary>
    public static float Level => PoolModel.Centre.Y - BelowPool;

    public static Node Build()
    {
        var hole = PoolModel.Size / 2;
        var ground = new Node("FatalGround") { LocalPosition = PoolModel.Centre with { Y = Level - Depth / 2 } };
        foreach (var side in (int[])[-1, 1])
        {
            ground.With(Slab(new(Reach, Depth, 2 * Reach), Vector3.Right * side * (hole.X + Reach / 2)));
            ground.With(Slab(new(2 * hole.X, Depth, Reach), Vector3.Forward * side * (hole.Z + Reach / 2)));
        }
        return ground;
    }

    private static Node Slab(Vector3 size, Vector3 centre) =>
        ItemParts.Trigger(Tags.GameOver, Layers.Ground, size, centre, out _);
}
