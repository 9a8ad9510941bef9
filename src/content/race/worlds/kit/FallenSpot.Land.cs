namespace DariVor.Content.Worlds;

// On land: the things of the world strewn round the spot, laid after the place so that no two falls look alike.
public sealed partial class FallenSpot
{
    private const int LitterCount = 70;

    // The ground between the camera and the racer, under the offer's words, takes a third of the picture.
    private const int UnderfootCount = 32;

    private Color Earth => Theme.Earth ?? Theme.Deck;

    private Node Land()
    {
        var spot = new Node("Fallen spot").With(shadow = BlobShadow.Create(0.6f, Earth));
        var bit = Theme.Litter.ToMesh();
        for (var i = 0; i < LitterCount; i++)
            spot.With(new Node("Litter").With(new MeshRenderer { Mesh = bit, Material = Theme.Props }));
        // The picture is narrow, and the racer stands in its middle under the offer's words and over its buttons: what
        // stands round it has a strip on either side, and the small things stand low in it, at the racer's feet, each
        // with its shadow.
        foreach (var (trinket, at) in Theme.Trinkets.Skip(1).Zip(Trinkets))
            spot.With(Standing("Trinket", trinket, FittedScale(trinket, SmallRoom, at.Ahead, most: 0.7f)));
        // The world's trees, young ones, stand in the strips behind them, beside the racer, and rise by its head: they
        // frame it.
        for (var i = 0; i < Trees.Length; i++)
        {
            var tree = Theme.Trees[i % Theme.Trees.Length];
            spot.With(Standing("Tree", tree, FittedScale(tree, TreeRoom, Trees[i].Ahead, most: 0.7f)));
        }
        for (var i = 0; i < UnderfootCount; i++)
            spot.With(new Node("Underfoot").With(new MeshRenderer { Mesh = bit, Material = Theme.Props }));
        // Laid last, so that the draws for what was laid before them stay as they were.
        return spot.With(Patches());
    }

    /// <summary>
    /// How wide and how tall a small thing may stand at the racer's feet: as wide as the strip beside it leaves with room
    /// to spare, whichever way it is turned, and no taller than the racer's knees.
    /// </summary>
    private static readonly Vector2 SmallRoom = new(0.6f, 0.9f);

    /// <summary>
    /// How wide and how tall a tree may stand in the strip beside the racer, at the racer's own depth: as wide as the
    /// strip is, between the racer and the picture's edge, with room to spare, and as tall as it may rise there and stay
    /// under the offer's words.
    /// </summary>
    private static readonly Vector2 TreeRoom = new(0.56f, 2.3f);

    /// <summary>
    /// A thing's scale: as given, or less for one that would not fit its room where it may stand nearest, turned
    /// whichever way about its foot. The strip beside the racer is as wide in the picture further ahead, and so wider
    /// across the ground: a thing further off may be larger. The trees of some worlds spread as wide as they stand
    /// tall, as a palm does, or have a rock beside them.
    /// </summary>
    private static float FittedScale(Shape shape, Vector2 room, float[] ahead, float most)
    {
        var wider = (EyeBehind + ahead.Min()) / EyeBehind;
        return MathF.Min(most, MathF.Min(room.X * wider / (2 * shape.Reach()), room.Y / shape.ToMesh().Bounds.Max.Y));
    }

    /// <summary>
    /// Where each small thing may stand, one picked for it at each fall, by its side, how far ahead of the racer and in
    /// which half of the strip: two low beside the racer, one either side, and one further off; all in the inner half.
    /// </summary>
    private static readonly Place[] Trinkets =
    [
        new(-1, [0f, 0.4f, 0.8f], Inner),
        new(1, [0.1f, 0.6f], Inner),
        new(-1, [3.2f, 3.7f, 4.2f], Inner),
    ];

    /// <summary>
    /// Where each tree may stand: a little beyond the racer, as the camera looks, to either side, and one further off
    /// on the side where no small thing stands far: they frame it. The two beside it stand in the outer halves of the
    /// strips, by the picture's edges; the one further off, behind the small thing on its side.
    /// </summary>
    private static readonly Place[] Trees =
    [
        new(-1, [1.8f, 2.3f, 2.7f], Outer),
        new(1, [1.9f, 2.4f], Outer),
        new(1, [3.5f, 4f], Inner),
    ];

    // The shape stood upright in a holder of its own, and its shadow beside that, so that a tree stood upright in the
    // picture keeps its shadow flat on the ground. The shadow is as wide as the thing reaches.
    private Node Standing(string name, Shape shape, float scale)
    {
        var upright = new Node("Upright").With(shape.Prop(Theme.Props, Vector3.Zero, scale: scale));
        var thing = new Node(name).With(upright, BlobShadow.Create(shape.Reach() * scale, Earth));
        if (name is "Tree")
            uprights.Add((thing, upright));
        return thing;
    }
}
