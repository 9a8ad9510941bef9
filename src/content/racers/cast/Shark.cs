/*
 * Builds the shark in two colours, with one skeleton and one state machine for both. Model makes
 * each shape once from primitives and binds its parts to four bones; Assemble then gives every new
 * node its own animator and skin. The clips all start from Swimming and add their own moves to it,
 * so the stroke goes on through every state.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Engine.Beat;
using static DariVor.Engine.Transition;

namespace DariVor.Content.Racers;

/// <summary>
/// The shark that a racer turns into, about three units long. Its animator, on the root, knows the flag "Fall", the
/// trigger "Bite" and the state "Exit".
/// </summary>
public static class Shark
{
    private const int Body = 0;
    private const int Jaw = 1;
    private const int Rear = 2;
    private const int TailFin = 3;

    /// <summary>
    /// Bones are known by their place here, which must match the four indices above. Each entry
    /// holds its parent's index and then its rest position, measured in the space of the model.
    /// </summary>
    private static readonly Skeleton Bones = new(
        (-1, Vector3.Zero),
        (Body, new(0, -0.08f, 0.35f)),
        (Body, new(0, 0.1f, -0.2f)),
        (Rear, new(0, 0.1f, -1))
    );

    private static readonly Shape Grey = Model(Hex("#4f86d9"));
    private static readonly Shape Charged = Model(Hex("#7a5cf0"));

    /// <summary>
    /// The trigger "Bite" is only answered in "Swim", and a bite plays to its end before "Fall" can
    /// take over. No transition leads into "Exit" or out of it, so it has to be played by name, and
    /// it is the last state.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new(
            "Enter",
            new AnimationClip(
                0.35f,
                (pose, t) => Swimming(pose, t).Scale(Body, 0.3f + 0.7f * Ramp(t, 0, 0.6f) + 0.15f * Arch(t, 0.4f, 1))
            ),
            To("Swim").After()
        ),
        new(
            "Swim",
            AnimationClip.Loop(0.55f, (pose, t) => Swimming(pose, t)),
            To("Bite").On("Bite").Over(0.04f),
            To("Fall").When("Fall")
        ),
        new(
            "Fall",
            AnimationClip.Loop(0.35f, (pose, t) => Swimming(pose, t).Turn(Body, x: 18).Turn(Jaw, x: 22)),
            To("Swim").Unless("Fall")
        ),
        new("Bite", new AnimationClip(0.4f, Bite), To("Swim").After()),
        new("Exit", new AnimationClip(0.5f, Exit))
    );

    public static Node Build() => Assemble("Shark", Grey);

    public static Node BuildPowerUp() => Assemble("Power-up shark", Charged);

    private static Node Assemble(string name, Shape model)
    {
        var animator = new Animator { Controller = Controller };
        var skin = new AnimatedMeshRenderer
        {
            Mesh = model.ToMesh(),
            Lods = model.ToLods(12, 30),
            Skeleton = Bones,
            Animator = animator,
        };
        return new Node(name).With(animator, skin);
    }

    /// <summary>
    /// The sway grows from 4 degrees at the body to 16 and 26 towards the tail, and the shifts of
    /// 0.1 and 0.25 put those parts out of step, so that the stroke seems to travel along the
    /// shark.
    /// </summary>
    private static Pose Swimming(Pose pose, float t) =>
        pose.Turn(Body, y: 4 * Wave(t), z: 3 * Wave(t))
            .Turn(Rear, y: -16 * Wave(t, 1, 0.1f))
            .Turn(TailFin, y: -26 * Wave(t, 1, 0.25f))
            .Turn(Jaw, x: 5 + 4 * Wave(t));

    /// <summary>
    /// The extra moves fade out by t = 1, so the return to "Swim" has no jump. Late in the clip the
    /// jaw snaps shut: the 10 degrees built into the model and the 5 of Swimming, less 14, leave
    /// about 1.
    /// </summary>
    private static void Bite(Pose pose, float t) =>
        Swimming(pose, t)
            .Move(Body, y: 0.2f * Arch(t, 0, 0.8f), z: 0.5f * Arch(t, 0.1f, 1))
            .Turn(Body, x: -18 * Arch(t, 0, 0.7f))
            .Turn(Jaw, x: 42 * Arch(t, 0, 0.65f) - 14 * Arch(t, 0.6f, 1));

    /// <summary>
    /// Rears up a little, then tips over to 110 degrees while it leaps ahead. It keeps its size for
    /// the first half and shrinks to nothing in the second.
    /// </summary>
    private static void Exit(Pose pose, float t) =>
        Swimming(pose, t)
            .Move(Body, y: 0.8f * Arch(t, 0, 1), z: 2 * t)
            .Turn(Body, x: 110 * t - 35 * Arch(t, 0, 0.5f))
            .Scale(Body, 1 - Ramp(t, 0.5f, 1));

    private static Shape Model(Color hide)
    {
        // The profile is turned on its side first, because the steps after it read Z as the
        // length. From Z = 0.2 to 1 the snout gets up to 30% flatter and rises by 0.1, and the
        // white belly's edge climbs by the same ramp to stay level with it.
        var trunk = Vase(
                [(0, -1.3f), (0.13f, -1.15f), (0.32f, -0.6f), (0.52f, 0.05f), (0.52f, 0.6f), (0.33f, 1.08f), (0, 1.3f)],
                18,
                3
            )
            .Turn(x: 90)
            .Warp(p => p with { Y = p.Y * (1 - 0.3f * Ramp(p.Z, 0.2f, 1)) + 0.16f + 0.1f * Ramp(p.Z, 0.2f, 1) })
            .Fade(hide.Lighter(), hide)
            .Mark(White, p => p.Y - 0.05f - 0.1f * Ramp(p.Z, 0.2f, 1));
        // One outline, set on edge along the body, serves for the back, both sides and the two
        // halves of the tail.
        var fin = Puff(Outline.Blob((-0.3f, 0), (0.3f, 0), (0.12f, 0.42f), (-0.32f, 0.72f), (-0.24f, 0.35f)), 0.15f)
            .Turn(y: -90)
            .Fade(hide, hide.Darker());
        var eye =
            Sphere(0.11f).Paint(White)
            + Sphere(0.06f, 10).Paint(Ink).At(0.04f, 0, 0.055f)
            + Capsule(0.03f, 0.27f, 6)
                .Paint(hide.Darker(0.5f))
                .Along(new(0.5f, 0.15f, -0.85f))
                .At(0.02f, 0.085f, 0.03f);
        var tooth = Cone(0.055f, 0.13f, sides: 5).Paint(White);
        var jaw = Group(
            Ellipsoid(0.42f, 0.17f, 0.52f, 14).Paint(White).Mark(Hex("#d9395a"), p => 0.08f - p.Y),
            Teeth(tooth, 0.33f, 0.43f).Up(0.07f)
        );
        // The trunk bends softly: its weight passes from Body to Rear between Z = 0.1 and -0.8, so
        // at -0.35 both pull equally.
        return Group(
            trunk.Bind(Body, Rear, p => Maths.InverseLerp(0.1f, -0.8f, p.Z)),
            jaw.Turn(x: 10).At(0, -0.17f, 0.62f).Bind(Jaw),
            (fin.Turn(x: -22) + fin.Scale(0.7f).Turn(x: -22, z: 180)).At(0, 0.16f, -1.2f).Bind(TailFin),
            Group(
                    fin.At(0, 0.56f, 0),
                    fin.Turn(z: -100).At(0.42f, 0.02f, 0.15f).Mirror(),
                    eye.At(0.28f, 0.42f, 0.82f).Mirror(),
                    Teeth(tooth.Turn(x: 180), 0.35f, 0.45f).At(0, 0.09f, 0.68f)
                )
                .Bind(Body)
        );
    }

    /// <summary>
    /// Nine teeth stand 20 degrees apart on an arc from -80 to 80, with number 4 at the very front
    /// and the back left open.
    /// </summary>
    private static Shape Teeth(Shape tooth, float width, float length) =>
        Many(9, i => tooth.At(width * float.SinPi((i - 4) / 9f), 0, length * float.CosPi((i - 4) / 9f))).NotFar();
}
