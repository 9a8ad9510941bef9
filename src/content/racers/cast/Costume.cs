using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Racers;

/// <summary>A mascot as a designer describes it; <see cref="Sew"/> makes the model, bound to the <see cref="Rig"/>.</summary>
internal sealed record Costume
{
    public const float Waist = 0.6f;
    public const float ShortSleeves = 0.73f;
    public const float LongSleeves = 0.5f;
    public const float Shorts = 0.31f;
    public const float Trousers = 0.05f;

    private const float TorsoMiddle = 0.72f;
    private const float TorsoHalfHeight = 0.31f;
    private const float TorsoDepth = 0.84f;
    private const float JointBlend = 0.07f;

    // Rivals are drawn at the far level from a few lengths off, where a big screen still shows their heads large: a
    // head built finer there keeps the bevels of a box and enough sides to look round.
    private const float HeadFarDensity = 0.28f;

    /// <summary>Modelled round the origin.</summary>
    public required Shape Head { get; init; }
    public required Color Skin { get; init; }
    public required Color Top { get; init; }
    public required Color Bottom { get; init; }
    public required Color Shoes { get; init; }
    public Color? Gloves { get; init; }

    /// <summary>The colour of cuffs and hems.</summary>
    public Color Trim { get; init; } = Toy.White;

    /// <summary>The height down to which the sleeves reach.</summary>
    public float Sleeves { get; init; } = ShortSleeves;
    public float Hem { get; init; } = Shorts;

    /// <summary>How far the head, with its hat, rises above its centre.</summary>
    public float HeadTop { get; init; } = 0.4f;

    /// <summary>Stickers for the front and the back, drawn round the middle of the torso.</summary>
    public Shape Front { get; init; } = Shape.Empty;
    public Shape Back { get; init; } = Shape.Empty;
    public Func<Shape, Shape> Pattern { get; init; } = torso => torso;

    /// <summary>Whatever else is worn, in place on the standing figure; it follows the chest unless it is bound.</summary>
    public Shape Gear { get; init; } = Shape.Empty;

    /// <summary>Replaces the shoe; modelled on the origin.</summary>
    public Shape? Foot { get; init; }

    /// <summary>Square shoulders, fists and boots.</summary>
    public bool IsBlocky { get; init; }

    public Shape Sew() =>
        Group(
            Head.FarDensity(HeadFarDensity).At(Rig.HeadCentre).Bind(Rig.Head),
            Torso().Bind(Rig.Hips, Rig.Chest, p => Maths.InverseLerp(0.55f, 0.8f, p.Y)),
            Gear.Bind(Rig.Chest),
            Limbs(Rig.Left),
            Limbs(Rig.Right)
        );

    /// <summary>A belt or a hoop that hugs the torso at a height.</summary>
    public static Shape Belt(float y, float thickness) =>
        Torus(Girth(y), thickness, 18, 5).Scale(1, 1, TorsoDepth).Up(y).NotFar();

    private static float Girth(float y)
    {
        var along = Math.Clamp((y - TorsoMiddle) / TorsoHalfHeight, -1, 1);
        return (0.24f - 0.025f * along) * MathF.Pow(1 - MathF.Pow(MathF.Abs(along), 2.7f), 1 / 2.7f);
    }

    private Shape Torso()
    {
        var body = IsBlocky
            ? Box(0.46f, 0.56f, 0.36f, 0.07f, 2).Up(TorsoMiddle)
            : Sphere(1, 18)
                .Warp(p =>
                {
                    var y = TorsoMiddle + p.Y * TorsoHalfHeight;
                    var swell = (0.24f - 0.025f * p.Y) * (1 + 0.3f * p.Y * p.Y);
                    return new(p.X * swell, y, p.Z * swell * TorsoDepth);
                });
        return Pattern(body.Fade(Top, Top.Lighter(0.12f)).Mark(Bottom, p => p.Y - Waist))
            + (OnTorso(Front) + OnTorso(Back).Turn(y: 180)).NotFar();
    }

    private Shape OnTorso(Shape sticker) =>
        sticker.Up(TorsoMiddle).Warp(p => p with { Z = p.Z + 0.008f + (IsBlocky ? 0.18f : Bulge(p)) });

    private static float Bulge(Vector3 p) =>
        TorsoDepth * MathF.Sqrt(MathF.Max(1e-4f, Girth(p.Y) * Girth(p.Y) - p.X * p.X));

    private Shape Limbs(int side) =>
        Jointed(Arm().At(Rig.Shoulder.X, 0, 0), side, Rig.UpperArm(side), Rig.Elbow.Y)
        + Jointed(Leg().At(Rig.Hip.X, 0, 0), side, Rig.Thigh(side), Rig.Knee.Y);

    private static Shape Jointed(Shape limb, int side, int upperBone, float joint) =>
        limb.Scale(side, 1, 1)
            .Bind(upperBone, upperBone + 1, p => Maths.InverseLerp(joint + JointBlend, joint - JointBlend, p.Y));

    private Shape Arm()
    {
        var hand = IsBlocky
            ? Box(0.16f, 0.16f, 0.16f, 0.04f)
            : Ellipsoid(0.08f, 0.082f, 0.062f, 11) + Fingers().NearOnly();
        return Limb(Rig.Shoulder.Y, Rig.Elbow.Y, Rig.Hand.Y + 0.03f, 0.082f, Top, Sleeves)
            + hand.Paint(Gloves ?? Skin).Up(Rig.Hand.Y).NotFar();
    }

    private static Shape Fingers()
    {
        var finger = Vase([(0.04f, 0.015f), (0.032f, 0.098f), (0.021f, 0.12f), (0, 0.128f)], 7, 1);
        return Many(3, i => finger.Turn(z: 180 + 14 * (i - 1)).At(0.024f * (i - 1), 0, 0))
            + finger.Scale(0.9f).Turn(z: 115).At(0, 0, 0.012f);
    }

    private Shape Leg()
    {
        var shoe = IsBlocky
            ? Box(0.2f, 0.15f, 0.28f, 0.045f).At(0, 0.075f, 0.04f)
            : Ellipsoid(0.105f, 0.1f, 0.155f, 12)
                .Warp(p => p with { Y = p.Y + 2.6f * p.Y * p.Y })
                .At(0, 0.074f, 0.045f);
        var soled = shoe.Paint(Shoes).Band(Shoes == Toy.White ? Top : Toy.White, -1, 0.04f);
        return Limb(Rig.Hip.Y, Rig.Knee.Y, 0.13f, 0.1f, Bottom, Hem) + (Foot ?? soled.NotFar(shoe.Paint(Shoes)));
    }

    private Shape Limb(float top, float joint, float end, float radius, Color cloth, float reach)
    {
        var bare = Tube([(0, top, 0, radius), (0, joint, 0, radius * 0.88f), (0, end, 0, radius * 0.76f)], 10, 2);
        var cuffAt = MathF.Max(reach, end + 0.045f);
        var cuffRadius = radius * float.Lerp(0.76f, 1, Maths.InverseLerp(end, top, cuffAt));
        var cuff = Torus(cuffRadius, 0.02f, 10, 4).Paint(Trim).Up(cuffAt).NearOnly();
        return (bare.Paint(Skin).Mark(cloth, p => reach - p.Y) + cuff).NotFar(
            bare.Paint(p => p.Y > reach ? cloth : Skin)
        );
    }
}
