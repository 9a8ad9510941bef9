namespace DariVor.Common;

public static class Layers
{
    public const int Default = 0;
    public const int Tube = 8;
    public const int TubeOuter = 9;
    public const int TubeWater = 10;
    public const int Racer = 11;
    public const int RacerSolid = 12;
    public const int Item = 13;
    public const int Obstacle = 14;
    public const int PreviewStage = 15;
    public const int Ground = 16;
    public const int Camera3dToUI = 17;
    public const int Pool = 18;

    /// <summary>The player's box, which meets other racers only.</summary>
    public const int RacerBumper = 19;

    /// <summary>Triggers that are no racers but feel for tubes and obstacles.</summary>
    public const int Probe = 20;

    /// <summary>The magnet's reach, which meets items only.</summary>
    public const int Magnet = 24;

    /// <summary>A tube's wall from either face, for what looks along a line or feels around a point for the track.</summary>
    public static readonly int TubeWalls = Mask(Tube, TubeOuter);

    /// <summary>What a racer in the air comes down on: a slide, the pool or the ground.</summary>
    public static readonly int Underfoot = Mask(Tube, Pool, Ground);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static void ApplyCollisionMatrix() =>
        Physics.SetCollisionMatrix(
            (Racer, Mask(Default, Tube, Racer, RacerBumper, Item, Obstacle, Ground, Pool, Probe)),
            (Magnet, Mask(Item)),
            (RacerSolid, Mask(TubeOuter)),
            (Probe, Mask(Tube, Obstacle))
        );
}
