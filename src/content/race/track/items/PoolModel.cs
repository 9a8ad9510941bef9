using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

/// <summary>The pool under the last lip. Only the pool ends a race, so it catches the slowest dive and the fastest.</summary>
public static class PoolModel
{
    private const float Drop = 10f;
    private const float Gap = 10f;

    public static readonly Vector3 Size = new(30, 15, 55);

    /// <summary>How far from the pool's middle the island round it, and all that stands on it, reach.</summary>
    public const float IslandReach = 80f;

    /// <summary>The middle of the water's surface, in the space of the finish piece and of the finish scenery.</summary>
    public static Vector3 Centre => TubePieces.FinishLip + new Vector3(0, -Drop, Gap + Size.Z / 2);

    /// <summary>Unseen: each world's finish scenery draws a basin of its own here.</summary>
    public static Node Build() =>
        new Node("Pool") { LocalPosition = Centre }.With(
            Trigger(Tags.PoolWater, Layers.Pool, Size, centre: Vector3.Down * Size.Y / 2, out _).As(out var water),
            new PoolController { PoolWater = water }
        );
}
