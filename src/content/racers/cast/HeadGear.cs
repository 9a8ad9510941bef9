/*
 * Makes the crown and the ring of stars as inactive nodes, for their owner to switch on. The
 * shapes, the material and the circling animation are built once and shared, while each call
 * returns a new node, the stars with an animator of their own. Both methods take the top of the
 * head in the space of the node that will hold them.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Racers;

/// <summary>What hovers over a mascot's head: the leader's crown, and stars after a fall.</summary>
internal static class HeadGear
{
    private const int Points = 5;

    private static readonly Material Shining = new() { Gloss = 0.9f, Emission = 0.35f };

    // The wall's columns stay a whole number for each peak and notch at every detail, so that a far crown still has
    // its five points.
    private static readonly Shape CrownShape = Group(
        Sheet(CrownWall, 4 * Points, 2).Density(2).Fade(Gold, Yellow).TwoSided(),
        Torus(0.19f, 0.03f, 16, 5).Paint(Gold),
        Sphere(0.036f, 7).Paint(Cream).At(0, 0.27f, 0.26f).Around(Points).NotFar(),
        Around(Points, i => Ellipsoid(0.034f, 0.044f, 0.02f, 7).Paint(i % 2 == 0 ? Red : Blue).At(0, 0.1f, 0.215f))
            .NotFar()
    );

    private static readonly Shape StarRing = Puff(Outline.Star(0.11f).Rounded(0.02f), 0.08f, 1)
        .Fade(Gold, Yellow)
        .At(0, 0, 0.42f)
        .Around(Points);

    /// <summary>
    /// Index 0 is the animator's only target, the node of the stars itself, which goes round once
    /// in 1.4 seconds.
    /// </summary>
    private static readonly AnimatorController Circling = AnimatorController.Playing(
        AnimationClip.Loop(1.4f, (pose, t) => pose.Turn(0, y: 360 * t).Turn(0, x: 10 * Beat.Wave(t), z: 8))
    );

    public static Node Crown(Vector3 headTop) =>
        new Node("Crown") { LocalPosition = headTop - Vector3.Up * 0.04f }
            .With(CrownShape.ToRenderer(Shining, lodFrom: 10))
            .Inactive();

    public static Node Stars(Vector3 headTop)
    {
        var stars = new Node("Head stars") { LocalPosition = headTop };
        var animator = new Animator
        {
            Controller = Circling,
            Targets = [stars],
            PoseOnlyWhenDrawn = true,
        };
        return stars.With(StarRing.ToRenderer(Shining), animator).Inactive();
    }

    /// <summary>
    /// With u running round and v up, peaks fall at u = 0, 0.2, 0.4 and so on, and notches halfway
    /// between. At v = 1 a notch is 0.13 high and a peak 0.26, where the radius has grown from 0.19
    /// to 0.26: the spot where CrownShape sets its cream balls.
    /// </summary>
    private static Vector3 CrownWall(float u, float v)
    {
        var peak = MathF.Abs(2 * Maths.Repeat(u * Points, 1) - 1);
        var height = v * (0.13f + 0.13f * peak);
        return Quaternion.Euler(0, -360 * u, 0) * new Vector3(0, height, 0.19f + 0.27f * height);
    }
}
