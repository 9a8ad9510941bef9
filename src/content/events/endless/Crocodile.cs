/*
 * Models, animates and voices the crocodile that ChaserRig builds its chaser around. The shape
 * methods lay their parts out in one common model space and Model binds them to bones, which
 * Swimming and Bite then turn. Build makes a node with its own animator and renderer over the
 * shared controller and skeleton. PlayerChaser.BiteTrigger takes the controller from Swim to Bite,
 * whose clip calls Snap as the jaws close and then leads back to Swim.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Engine.Beat;
using static DariVor.Engine.Transition;

namespace DariVor.Content.Endless;

/// <summary>
/// A giant crocodile, with the water line at its root. The race camera looks down on it from above its
/// shoulders, so all that is frightening about it, the eyes and the teeth, shows from there.
/// </summary>
internal static class Crocodile
{
    /// <summary>Leaves the racer that it is snapping at in full view.</summary>
    private const float Size = 0.88f;
    private const float HeardWithin = 6.5f;

    /// <summary>
    /// These are indexes into Bones, so they and the order of its entries must change together.
    /// </summary>
    private const int Body = 0;
    private const int Head = 1;
    private const int Snout = 2;
    private const int Jaw = 3;
    private const int Hips = 4;
    private const int Tail = 5;
    private const int RightArm = 6;
    private const int LeftArm = 7;

    private static readonly Color Hide = Hex("#3fbf45");
    private static readonly Color Scales = Hex("#1c8a4a");
    private static readonly Color Belly = Hex("#f5eb9a");
    private static readonly Color Gums = Hex("#e8355e");

    /// <summary>
    /// Each entry gives the parent, -1 for none, and the joint in the model's space, not relative
    /// to the parent: the tail's joint at z -3.4 lies where its tube begins.
    /// </summary>
    private static readonly Skeleton Bones = new(
        (-1, Vector3.Zero),
        (Body, new(0, 0.8f, 0.7f)),
        (Head, new(0, 0.9f, 1.5f)),
        (Head, new(0, 0.6f, 1.3f)),
        (Body, new(0, 0.5f, -1.4f)),
        (Hips, new(0, 0.5f, -3.4f)),
        (Body, new(0.9f, 0.7f, 0.4f)),
        (Body, new(-0.9f, 0.7f, 0.4f))
    );

    // Teeth, claws and horns are chunky with rounded tips, shaded smooth all round: a toy's, not blades.
    private static readonly Shape Tooth = Horn(0.13f, 0.42f).Paint(White);
    private static readonly Shape Spike = Horn(0.26f, 0.53f).Scale(0.7f, 1, 1.3f).Turn(x: -20).Fade(Orange, Yellow);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the colours,
    /// Tooth and Spike, which the part methods read. Trunk has no Bind here because it binds its
    /// own parts.
    /// </summary>
    private static readonly Shape Model = Group(
        Trunk(),
        Skull().Bind(Head),
        UpperJaw().Bind(Snout),
        LowerJaw().Bind(Jaw),
        Arm(1).Bind(RightArm),
        Arm(-1).Bind(LeftArm)
    );

    private static readonly AudioClip SnapSound = Synth.Clip(
        "Snap",
        0.3f,
        Loudness.Gentle,
        s => s.Burst(0, 0.05f, 2600, 1200).Burst(0.01f, 0.2f, 320, 110, 1.5f).Crackle(0, 0.08f, 4, 1900, 0.5f)
    );

    /// <summary>
    /// The event's 0.7 is the point at which gape in Bite is back to 0, so the two must move
    /// together. Swimming needs its lambda because it returns the pose, and a method group with a
    /// result does not convert to a delegate without one.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new(
            "Swim",
            AnimationClip.Loop(0.6f, (pose, t) => Swimming(pose, t)),
            To("Bite").On(PlayerChaser.BiteTrigger).Over(0.05f)
        ),
        new("Bite", new AnimationClip(0.5f, Bite) { Events = [new(0.7f, _ => Snap())] }, To("Swim").After())
    );

    public static Node Build(out Animator animator, out SkinnedMeshRenderer skin)
    {
        animator = new Animator { Controller = Controller };
        skin = new AnimatedMeshRenderer
        {
            Mesh = Model.ToMesh(),
            Lods = Model.ToLods(16, 40),
            Material = new() { Emission = 0.15f, Gloss = 0.6f },
            Skeleton = Bones,
            Animator = animator,
        };
        // The scale sits on the node, so the measures in the shapes and bones are those before the
        // 0.88.
        return new Node("Crocodile") { LocalScale = new(Size) }.With(animator, skin);
    }

    // Heard only while it is in the picture, so that the sound is a warning.
    private static void Snap()
    {
        // With no chaser the pattern does not match, and nothing plays.
        if (EndlessModeManager.Instance.Chaser is { DistanceToPlayer: < HeardWithin })
            AudioManager.Instance.PlayOneShotSFXWithRandomPitch(SnapSound);
    }

    /// <summary>
    /// The sway grows from 3 degrees at the body to 14 at the hips and 26 at the tail, each with a
    /// further shift in phase, so that it runs down the animal as a wave. The snout stays between 6
    /// and 12 degrees open.
    /// </summary>
    private static Pose Swimming(Pose pose, float t) =>
        pose.Turn(Body, y: 3 * Wave(t), z: 3 * Wave(t, 1, 0.25f))
            .Turn(Head, y: -6 * Wave(t))
            .Turn(Snout, x: -9 - 3 * Wave(t, 2))
            .Turn(Hips, y: -14 * Wave(t, 1, 0.1f))
            .Turn(Tail, y: -26 * Wave(t, 1, 0.3f))
            .Turn(RightArm, y: 24 * Wave(t), z: 14 + 12 * Wave(t, 1, 0.25f))
            .Turn(LeftArm, y: 24 * Wave(t), z: -14 + 12 * Wave(t, 1, 0.25f));

    private static void Bite(Pose pose, float t)
    {
        // Rises to 1 by 0.5, holds until 0.58 and is back to 0 at 0.7. At 0.55 it is 1 - 0 = 1,
        // which opens the snout by 36 degrees and the jaw by 10; at 0.8 it is 1 - 1 = 0.
        var gape = Ramp(t, 0, 0.5f) - Ramp(t, 0.58f, 0.7f);
        // The bite goes on top of the swim, so the tail and arms keep moving. The late 9 degrees
        // work against the 9 by which Swimming holds the snout open.
        Swimming(pose, t)
            .Move(Body, y: 0.15f * gape, z: 0.5f * Arch(t, 0.2f, 1))
            .Turn(Head, z: 16 * gape)
            .Turn(Snout, x: -36 * gape + 9 * Arch(t, 0.6f, 1))
            .Turn(Jaw, x: 10 * gape);
    }

    /// <summary>
    /// The trunk passes from body to hips between z -0.8 and -2.4, half and half at -1.6, so that
    /// it bends without a crease. The tail's tube starts at -3.3, inside the trunk's end at -3.5,
    /// which covers the joint as it turns.
    /// </summary>
    private static Shape Trunk() =>
        Group(
            (
                Tube(
                        [
                            (0, 0.5f, -3.5f, 0.5f),
                            (0, 0.5f, -1.8f, 0.95f),
                            (0, 0.6f, -0.4f, 1.05f),
                            (0, 0.7f, 0.9f, 0.8f),
                        ],
                        12,
                        3
                    )
                    .Paint(Hide)
                    .Mark(Belly, p => p.Y - 0.2f)
                + Ridge(6, from: 0.6f, height: i => 1.42f + 0.12f * float.SinPi(i / 3.2f)).NotFar()
            ).Bind(Body, Hips, p => Maths.InverseLerp(-0.8f, -2.4f, p.Z)),
            (
                Tube([(0, 0.5f, -3.3f, 0.52f), (0, 0.6f, -4.6f, 0.32f), (0, 0.9f, -5.8f, 0.06f)], 8, 2).Paint(Hide)
                + Spike.At(0, 0.85f, -3.7f).Repeat(3, new(0, 0, -0.65f))
            ).Bind(Tail)
        );

    /// <summary>
    /// The profile starts a tenth of the height below the origin, so that a horn is rooted in what
    /// it stands on.
    /// </summary>
    private static Shape Horn(float radius, float height) =>
        Vase(
            [
                (radius, -0.1f * height),
                (0.92f * radius, 0.25f * height),
                (0.55f * radius, 0.65f * height),
                (0.2f * radius, 0.94f * height),
                (0, height),
            ],
            10
        );

    /// <summary>
    /// Each spike is 0.6 further back and 0.06 lower than height alone would put it: the trunk's
    /// last, i = 5, is at z -2.4 and about 1.0 high.
    /// </summary>
    private static Shape Ridge(int count, float from, Func<int, float> height) =>
        Many(count, i => Spike.At(0.32f, height(i) - 0.06f * i, from - 0.6f * i)).Mirror();

    private static Shape Skull()
    {
        var eye = Group(
            Sphere(0.33f, 14).Paint(Yellow),
            Ellipsoid(0.07f, 0.05f, 0.2f, 8).Paint(Ink).At(-0.02f, 0.3f, 0.02f),
            Sphere(0.05f, 6).Paint(White).At(0.1f, 0.29f, -0.1f),
            Torus(0.32f, 0.09f, sides: 14, tubeSides: 5).Paint(Hide),
            Capsule(0.11f, 0.8f, 8).Paint(Scales.Darker(0.4f)).Along(new(1, 0.25f, -0.6f)).At(-0.04f, 0.22f, -0.22f)
        );
        return Ellipsoid(1.08f, 0.62f, 0.95f, 16).Paint(Hide).At(0, 0.9f, 1.5f)
            + eye.At(0.5f, 1.45f, 1.85f).Mirror()
            + Spike.Scale(0.8f).At(0, 1.45f, 1.2f);
    }

    /// <summary>
    /// Mark colours where its function is below 0, and it comes before At, so it measures from the
    /// ellipsoid's own centre: gums lie below -0.14 here and above 0.12 in LowerJaw. Turned by -105
    /// degrees, the teeth point outwards and only a little down, so they show from above.
    /// </summary>
    private static Shape UpperJaw() =>
        Group(
            Ellipsoid(0.78f, 0.32f, 1.15f, 16)
                .Fade(Hide, Hide.Lighter(0.2f))
                .Mark(Gums, p => p.Y + 0.14f)
                .At(0, 0.98f, 2.45f),
            Ellipsoid(0.58f, 0.28f, 0.42f, 12).Paint(Hide.Lighter(0.12f)).At(0, 1.03f, 3.25f),
            (Sphere(0.17f, 8).Paint(Hide) + Sphere(0.1f, 8).Paint(Ink).Up(0.1f)).At(0.24f, 1.25f, 3.3f).Mirror(),
            Sphere(0.09f, 6).Paint(Scales).At(0.17f, 1.27f, 2.4f).Repeat(3, new(0, -0.015f, 0.24f)).Mirror().NotFar(),
            Teeth(Tooth.Turn(z: -105), 0.7f, 0.97f)
        );

    private static Shape LowerJaw() =>
        Ellipsoid(0.98f, 0.3f, 1.4f, 16).Paint(Belly).Mark(Gums, p => 0.12f - p.Y).At(0, 0.48f, 2.4f)
        + Ellipsoid(0.34f, 0.1f, 0.8f, 10).Paint(Rose).At(0, 0.76f, 2.5f)
        + Teeth(Tooth.Scale(1.25f).Turn(z: -30), 0.92f, 0.56f)
        + Tooth.Scale(1.3f).Turn(x: 20).At(0.2f, 0.55f, 3.66f).Mirror();

    /// <summary>
    /// The cosine draws the row in towards the tip of the snout: for the upper jaw from 0.7 at z
    /// 2.3 to about 0.45 at z 3.42.
    /// </summary>
    private static Shape Teeth(Shape tooth, float width, float height) =>
        Many(5, i => tooth.At(width * MathF.Cos(0.22f * i), height, 2.3f + 0.28f * i)).Mirror().NotFar();

    /// <summary>
    /// The side, 1 or -1, mirrors x alone. The first turn lays a claw forwards, and only then can
    /// the second fan the three out by 28 degrees.
    /// </summary>
    private static Shape Arm(float side) =>
        Tube(
                [
                    (0.8f * side, 0.7f, 0.4f, 0.36f),
                    (1.5f * side, 0.85f, 0.8f, 0.28f),
                    (1.6f * side, 0.65f, 1.7f, 0.27f),
                ],
                8,
                2
            )
            .Paint(Hide)
        + Many(
            3,
            i => Tooth.Scale(1.2f).Turn(x: 90).Turn(y: 28 * (i - 1)).At(1.6f * side + 0.15f * (i - 1), 0.68f, 1.85f)
        );
}
