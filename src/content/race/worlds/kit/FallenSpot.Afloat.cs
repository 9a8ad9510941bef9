namespace DariVor.Content.Worlds;

// On water: the world's floating things round the spot, laid where the things round a fall on land stand and strewn
// after the place in the same way, so that the open sea has a near and a middle too. They cast no shadow: the water
// shows none.
public sealed partial class FallenSpot
{
    // Each rides the swell a hand's breadth up and down, in its own time, in frames that are drawn.
    private static readonly AnimatorController Swell = Placing.Bobbing(3.4f, t => 0.05f * Beat.Wave(t));

    /// <summary>
    /// The small floating things ahead of the racer as the camera looks, and the larger ones where the trees stand round
    /// a fall on land, under that name, so that one strewing lays both. Each rides in a holder of its own: the holder
    /// is laid after the place, the thing in it bobs.
    /// </summary>
    private void Float(Node spot)
    {
        var places = Floating.Select(at => ("Afloat", at)).Concat(Trees.Select(at => ("Tree", at)));
        var riding = new List<Node>();
        foreach (var (shape, (name, at)) in Theme.Afloat.Zip(places))
        {
            var piece = shape.Prop(Theme.Props, Vector3.Zero, scale: at.Scale);
            riding.Add(piece);
            spot.With(new Node(name).With(piece));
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
    /// Beyond the racer's head in the picture, as the camera looks: what stands beside it on land would float in the
    /// water the racer wades in, at its feet, as if it could touch them, and one further aside is cut by the edge.
    /// </summary>
    private static readonly (float Aside, float Ahead, float Scale)[] Floating =
    [
        (-1.9f, 8.3f, 1.1f),
        (2.1f, 8.9f, 1.1f),
        (0.2f, 9.8f, 1f),
    ];
}
