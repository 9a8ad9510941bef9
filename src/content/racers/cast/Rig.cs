namespace DariVor.Content.Racers;

/// <summary>The skeleton that every mascot shares: 1.7 tall, feet on the origin, facing +Z, arms hanging.</summary>
public static class Rig
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;
    public const int Eyes = 3;
    public const int Smile = 4;

    /// <summary>The sad mouth, which rests hidden inside the head.</summary>
    public const int Frown = 5;

    /// <summary>What wobbles on top of the head: tufts, ears, aerials.</summary>
    public const int Crest = 6;
    public const int Tail = 7;

    /// <summary>Carries the floatie in the right hand.</summary>
    public const int Grip = 16;

    /// <summary>The closed eyes, which rest hidden inside the head.</summary>
    public const int Lids = 17;

    public const int Left = -1;
    public const int Right = 1;

    /// <summary>How far inside the head the unused parts of the face wait.</summary>
    public const float HiddenDepth = 0.1f;

    public static readonly Vector3 HeadCentre = new(0, 1.3f, 0);

    /// <summary>
    /// The box around the head, which confetti over a racer keeps off. Every mascot shares the head's place; the box is
    /// as wide as the widest heads, ears aside.
    /// </summary>
    public static readonly (Vector3 Middle, Vector2 Size) Face = (HeadCentre, new(0.8f, 0.8f));
    public static readonly Vector3 Shoulder = new(0.2f, 0.885f, 0);
    public static readonly Vector3 Elbow = Shoulder with { Y = 0.7f };
    public static readonly Vector3 Hand = Shoulder with { Y = 0.5f };
    public static readonly Vector3 Hip = new(0.115f, 0.5f, 0);
    public static readonly Vector3 Knee = Hip with { Y = 0.29f };

    public static readonly Skeleton Skeleton = new([
        (-1, new(0, 0.52f, 0)),
        (Hips, new(0, 0.66f, 0)),
        (Chest, new(0, 1.02f, 0)),
        (Head, HeadCentre + new Vector3(0, -0.03f, 0.3f)),
        (Head, HeadCentre + new Vector3(0, -0.15f, 0.305f)),
        (Head, HeadCentre + new Vector3(0, -0.15f, 0.2f)),
        (Head, HeadCentre + new Vector3(0, 0.28f, 0)),
        (Hips, new(0, 0.58f, -0.16f)),
        .. Limbs(Left),
        .. Limbs(Right),
        (Forearm(Right), Hand),
        (Head, HeadCentre),
    ]);

    public static int UpperArm(int side) => side == Left ? 8 : 12;

    public static int Forearm(int side) => UpperArm(side) + 1;

    public static int Thigh(int side) => UpperArm(side) + 2;

    public static int Shin(int side) => UpperArm(side) + 3;

    private static (int, Vector3)[] Limbs(int side)
    {
        var mirror = new Vector3(side, 1, 1);
        return
        [
            (Chest, Shoulder * mirror),
            (UpperArm(side), Elbow * mirror),
            (Hips, Hip * mirror),
            (Thigh(side), Knee * mirror),
        ];
    }
}
