namespace DariVor.Content.Worlds;

// On water: the world's floating things round the spot, laid where the things round a fall on land stand and strewn
// after the place in the same way, so that the open sea has a near and a middle too. They cast no shadow: the water
// shows none.
public sealed partial class FallenSpot
{
    // Each rides the swell a hand's breadth up and down, in its own time, in frames that are drawn.
    private static readonly AnimatorController Swell = Placing.Bobbing(3.4f, t => 0.05f * Beat.Wave(t));

    /// <summary>
    /// The small floating things beside the racer as the camera looks, and the larger ones further off under the name of
    /// the trees round a fall on land, so that one strewing lays both, and both are stood upright. Each rides in a holder of its own: the holder
    /// is laid after the place, the thing in it bobs.
    /// </summary>
    private void Float(Node spot)
    {
        var places = Floating.Select(at => ("Afloat", at)).Concat(FloatingFar.Select(at => ("Tree", at)));
        var riding = new List<Node>();
        foreach (var (shape, (name, at)) in Theme.Afloat.Zip(places))
        {
            var scale = name is "Tree" ? Young(shape, at.Scale) : at.Scale;
            var piece = shape.Prop(Theme.Props, Vector3.Zero, scale: scale);
            riding.Add(piece);
            // Between the holder and the piece, what stands it upright in the picture, as a tree on land is.
            spot.With(new Node(name).With(new Node("Upright").With(piece)));
        }
        if (riding.Count > 0)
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
    /// In the strips beside the racer, as on land: the small things low, one near either side of it, and one further off;
    /// each at a depth of its own, as a row across the water would read as laid out rather than drifted there.
    /// </summary>
    private static readonly (float Aside, float Ahead, float Scale)[] Floating =
    [
        (-2.05f, 1.2f, 0.65f),
        (2.2f, 2.2f, 0.6f),
        (2.75f, 4.2f, 0.7f),
    ];

    /// <summary>
    /// The larger things, beyond the small ones and further apart, each fitted to the room of a tree beside the racer:
    /// the islands and the floes are broad.
    /// </summary>
    private static readonly (float Aside, float Ahead, float Scale)[] FloatingFar =
    [
        (-2.62f, 3.8f, 0.3f),
        (3.3f, 8f, 0.3f),
    ];
}
