namespace DariVor.Content.Worlds;

// On land: the things of the world strewn round the spot, laid after the place so that no two falls look alike.
public sealed partial class FallenSpot
{
    private const int LitterCount = 70;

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
            spot.With(Standing("Trinket", trinket, at.Scale, shadow: 0.9f));
        // The world's trees, young ones, stand in the strips behind them, beside the racer, and rise by its head: they
        // frame it.
        foreach (var (at, i) in Trees.Select((at, i) => (at, i)))
        {
            var tree = Theme.Trees[i % Theme.Trees.Length];
            spot.With(Standing("Tree", tree, Young(tree, at.Scale), shadow: TreeRoom.X / 2));
        }
        return spot;
    }

    /// <summary>
    /// How wide and how tall a tree may stand in the strip beside the racer: as tall as it may rise there and stay under
    /// the offer's words, as wide as the strip is, between the racer and the picture's edge.
    /// </summary>
    private static readonly Vector2 TreeRoom = new(1.1f, 1.6f);

    /// <summary>
    /// A tree's scale: as given, or less for one that would not fit its room, turned whichever way about its foot. The
    /// trees of some worlds spread as wide as they stand tall, as a palm does, or have a rock beside them.
    /// </summary>
    private static float Young(Shape tree, float most)
    {
        var (low, high) = (tree.ToMesh().Bounds.Min, tree.ToMesh().Bounds.Max);
        var reach = float.Hypot(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z));
        return MathF.Min(most, MathF.Min(TreeRoom.X / (2 * reach), TreeRoom.Y / high.Y));
    }

    private static readonly (float Aside, float Ahead, float Scale)[] Trinkets =
    [
        (-1.95f, 0.2f, 0.6f),
        (2f, 0.5f, 0.6f),
        (-2.9f, 3.6f, 0.42f),
    ];

    /// <summary>
    /// A little beyond the racer, as the camera looks, to either side, in the strips beside it: as near as they may stand
    /// for the widest of them, a palm, to keep clear of the racer and of the picture's edge.
    /// </summary>
    private static readonly (float Aside, float Ahead, float Scale)[] Trees =
    [
        (-2.38f, 2.2f, 0.45f),
        (2.32f, 2f, 0.45f),
    ];

    /// <summary>
    /// Strews the things round a spot after the place itself, so that no two falls look stamped from one mould and the
    /// same fall looks the same again.
    /// </summary>
    private void Strew(Vector3 place)
    {
        var rng = new Rng((int)MathF.Floor(place.X) * 73856093 ^ (int)MathF.Floor(place.Z) * 19349663);
        var (turn, side) = (rng.Range(0f, 360f), rng.Value < 0.5f ? -1 : 1);
        var (litter, trinkets, trees, afloat) = (0, 0, 0, 0);
        foreach (var thing in dressing!.Children)
        {
            switch (thing.Name)
            {
                case "Litter":
                    // Strewn ever more thinly outwards, larger further off so as to be seen there, and clear of the
                    // racer's own patch and of the ground right under the camera and beside it, where one would fill
                    // the view or stand over the offer at the foot of the screen.
                    var i = litter++;
                    var reach = 1.4f + MathF.Sqrt(i) * 1.7f + rng.Range(-0.5f, 0.5f);
                    var at = Quaternion.Euler(0, turn + i * 137.5f + rng.Range(-20f, 20f), 0) * Vector3.Forward * reach;
                    thing.SetActive(at.Z >= MathF.Abs(at.X) / 2 - 1);
                    (thing.LocalPosition, thing.LocalEulerAngles) = (at, new(0, rng.Range(0f, 360f), 0));
                    thing.LocalScale = new(rng.Range(2f, 3f) * (1 + reach / 12));
                    break;
                case "Trinket":
                    Stand(thing, Trinkets[trinkets++], jitter: 0.15f);
                    break;
                case "Tree":
                    Stand(thing, (IsLiquid ? FloatingFar : Trees)[trees++], jitter: 0.04f);
                    break;
                case "Afloat":
                    Stand(thing, Floating[afloat++], jitter: 0.15f);
                    break;
            }
        }

        void Stand(Node thing, (float Aside, float Ahead, float Scale) at, float jitter)
        {
            var aside = side * at.Aside + rng.Range(-jitter, jitter);
            thing.LocalPosition = new(aside, 0, at.Ahead + rng.Range(-jitter, jitter));
            thing.LocalEulerAngles = new(0, rng.Range(0f, 360f), 0);
        }
    }

    // The shape and its shadow side by side in a holder, so that a tree stood upright in the picture keeps its shadow
    // flat on the ground.
    private Node Standing(string name, Shape shape, float scale, float shadow) =>
        new Node(name).With(shape.Prop(Theme.Props, Vector3.Zero, scale: scale), BlobShadow.Create(shadow, Earth));
}
