namespace DariVor.Content.Worlds;

// In a liquid: the world's things that float on its water, or stand out of its lava, round the spot, laid where the
// things round a fall on land stand and strewn after the place in the same way, so that the open sea or the lava has a
// near and a middle too. They cast no shadow: the liquid shows none.
public sealed partial class FallenSpot
{
    // Each rides the swell a hand's breadth up and down, in its own time, in frames that are drawn.
    private static readonly AnimatorController Swell = Placing.Bobbing(3.4f, t => 0.05f * Beat.Wave(t));

    /// <summary>
    /// The small floating things beside the racer as the camera looks, and the larger ones further off under the name of
    /// the trees round a fall on land, so that one strewing lays both, and both are stood upright. Each rides in a
    /// holder of its own: the holder is laid after the place, the thing in it bobs.
    /// </summary>
    private void Float(Node spot)
    {
        var riding = new List<Node>();
        for (var i = 0; i < Theme.Afloat.Length && i < Floating.Length + FloatingFar.Length; i++)
        {
            var (shape, near) = (Theme.Afloat[i], i < Floating.Length);
            var scale = near
                ? FittedScale(shape, SmallRoom, Floating[i].Ahead, most: 0.7f)
                : FittedScale(shape, FarRoom, FloatingFar[i - Floating.Length].Ahead, most: 1);
            var piece = shape.Prop(Theme.Props, Vector3.Zero, scale: scale);
            riding.Add(piece);
            // Between the holder and the piece, what stands it upright in the picture, as a tree on land is.
            var upright = new Node("Upright").With(piece);
            var thing = new Node(near ? "Afloat" : "Tree").With(upright);
            if (!near)
                uprights.Add((thing, upright));
            spot.With(thing);
        }
        // What floats rides the swell; what stands in lava is rock, or rooted in it, and stands still.
        if (riding.Count > 0 && Theme.Ground.Shading is Shading.Water)
            spot.With(
                new Animator
                {
                    Controller = Swell,
                    Targets = [.. riding],
                    PoseOnlyWhenDrawn = true,
                }
            );
    }

    /// <summary>
    /// In the strips beside the racer, as on land, where each small thing may float, one picked for it at each fall:
    /// one near either side of the racer, and one further off; each at a depth of its own, as a row across the water
    /// would read as laid out rather than drifted there.
    /// </summary>
    private static readonly Place[] Floating =
    [
        new(-1, [0.9f, 1.4f], Inner),
        new(1, [1.9f, 2.4f], Inner),
        new(1, [3.6f, 4.1f], Inner),
    ];

    /// <summary>
    /// Where the larger things float, beyond the small ones: further off, they may be larger in the world and still
    /// fit the strip, so that an island or a boat reads larger than a ball beside the racer.
    /// </summary>
    private static readonly Place[] FloatingFar = [new(-1, [4.8f, 5.3f], Outer), new(1, [4.9f, 5.4f], Outer)];

    /// <summary>
    /// How wide and how tall a larger thing afloat may stand in the strip beside the racer, at the racer's own depth:
    /// being further off, it is given more room across the water there.
    /// </summary>
    private static readonly Vector2 FarRoom = new(0.48f, 1.1f);
}
