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
        // Ahead of the racer as the camera looks, within the narrow view: the small things beside and behind it, each
        // with its shadow. Near, and no taller than these: the camera that watches the fallen looks down at it, so that
        // anything tall, or further off, stands up behind the race bar and the counters at the top of the offer, and
        // one further aside is cut by the edge of the picture.
        foreach (var (trinket, at) in Theme.Trinkets.Skip(1).Zip(Trinkets))
            spot.With(Standing("Trinket", trinket, at.Scale, shadow: 0.9f));
        // The world's trees, young ones and small, stand further off, where they show whole between the racer's head
        // and the counters.
        foreach (var (at, i) in Trees.Select((at, i) => (at, i)))
            spot.With(Standing("Tree", Theme.Trees[i % Theme.Trees.Length], at.Scale, shadow: 1.6f));
        return spot;
    }

    private static readonly (float Aside, float Ahead, float Scale)[] Trinkets =
    [
        (-1.5f, 2.2f, 1.1f),
        (1.7f, 3.4f, 1.1f),
        (-1f, 4.2f, 0.8f),
    ];

    /// <summary>
    /// Beyond the racer, as the camera looks, to either side: over its head in the picture, and near enough to its middle
    /// to look upright, as the camera looks down on them and one further aside would seem to lean outwards, as if
    /// falling over. Far enough aside for the camera of a fall that looks down less steeply, and sees them lower, to see
    /// them beside it.
    /// </summary>
    private static readonly (float Aside, float Ahead, float Scale)[] Trees =
    [
        (-3.2f, 9.6f, 0.26f),
        (3.5f, 10.8f, 0.26f),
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
                    Stand(thing, Trinkets[trinkets++], jitter: 0.4f);
                    break;
                case "Tree":
                    Stand(thing, Trees[trees++], jitter: 0.2f);
                    break;
                case "Afloat":
                    Stand(thing, Floating[afloat++], jitter: 0.3f);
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

    private Node Standing(string name, Shape shape, float scale, float shadow)
    {
        var thing = shape.Prop(Theme.Props, Vector3.Zero, scale: scale).With(BlobShadow.Create(shadow / scale, Earth));
        thing.Name = name;
        return thing;
    }
}
