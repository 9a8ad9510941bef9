namespace DariVor.Content.Worlds;

// In a liquid: the sheet the racer wades in, and the foam round it, or the rock it stands on in lava.
public sealed partial class FallenSpot
{
    /// <summary>
    /// Within this share of its radius from the middle of an island, a racer has come down where the island stands: the
    /// camera that watches it looks through the island, which fades out, and its ring of surf would be left lying on
    /// the sea round the racer as a pale sheet with nothing in it.
    /// </summary>
    private const float WithinTheIsland = 1.1f;

    // The rings of the islands the racer came down within, put away while it lies there.
    private readonly List<Node> putAway = [];

    /// <summary>
    /// The top of the liquid the racer came down in: the shore round an island is a sheet of its own, a step or a few
    /// over the open sea, and where rings overlap the highest is the one seen. A higher sheet only beside the racer is
    /// not what it stands in: raised onto that, it would stand with its feet over the water under it. Within an island
    /// the racer wades in the sea under its ring, which is put away while it lies there.
    /// </summary>
    private float SurfaceAt(Vector3 place)
    {
        var top = place.Y;
        foreach (var (shore, apart) in ShoresRound(place))
        {
            if (apart is >= WithinTheIsland and < Surfaces.ShoreReach)
                top = MathF.Max(top, shore.Position.Y);
        }
        return top;
    }

    /// <summary>Puts away the rings of the islands the racer came down within, until it gets up or the race is left.</summary>
    private void PutAwayTheShoresWithin(Vector3 place)
    {
        foreach (var (shore, apart) in ShoresRound(place))
        {
            if (apart < WithinTheIsland)
            {
                shore.SetActive(false);
                putAway.Add(shore);
            }
        }
    }

    /// <summary>Each ring of surf in the world, with how far the place is from its middle in its own radii.</summary>
    private IEnumerable<(Node Shore, float Apart)> ShoresRound(Vector3 place)
    {
        foreach (var ring in Node.Root.GetAllInChildren<MeshRenderer>())
        {
            var shore = ring.Node;
            if (shore.Name != Shores.Name || shore.IsWithin(Node))
                continue;
            var apart = float.Hypot(shore.Position.X - place.X, shore.Position.Z - place.Z);
            yield return (shore, apart / shore.WorldScale.X);
        }
    }

    private void BringBackTheShores()
    {
        foreach (var shore in putAway)
            shore.SetActive(true);
        putAway.Clear();
    }

    private Node Water()
    {
        var spot = Liquid();
        // Drawn before every other see-through thing: the camera looks through whatever the racer came down inside of,
        // faded out, and that veil, drawn first, would keep the foam and the glow under it from showing.
        foreach (var renderer in spot.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SortOrder = -1;
        Float(spot);
        // Under the foam and the rock, as on land under the litter and the shadows.
        return spot.With(Patches());
    }

    private Node Liquid()
    {
        var spot = new Node("Fallen spot");
        // Water froths round the racer, splashes and faint rings spread on it.
        if (Theme.Ground.Shading is Shading.Water)
            return spot.With(
                Disc("Foam", Surfaces.Froth, Froth),
                Effects.Splash().Magnified(1.3f),
                Effects.Ripples(size: 3.2f, opacity: 0.3f).At(Vector3.Up * OverTheSurface)
            );
        // Lava that takes a racer has a rock to land on: a low islet of the world's cliff, ashen on top, with the lava
        // still glowing where it licks its foot, and steaming; further out the lava has cooled a little, so that the
        // racer stands in a calm dull red rather than in a glare: a glow over the lava would only light it up further.
        // A crust level with the lava read as a racer standing in it.
        return spot.With(
            Disc("Cooling", Surfaces.Cooling, Cooling),
            Rock(),
            Stones(),
            Disc("Glow", Surfaces.RockGlow, Glow, above: 2),
            Effects.Poof().Magnified(1.3f)
        );
    }

    private static Node Disc(string name, Mesh mesh, Material material, int above = 1) =>
        new Node(name) { LocalPosition = Vector3.Up * OverTheSurface * above, LocalScale = new(RacerRadius * 2) }.With(
            new MeshRenderer { Mesh = mesh, Material = material }
        );

    // The foam lights up the water under it, so that it has no colour of its own to show as a disc over another sheet.
    private static readonly Material Froth = Material.Glow with { Color = Color.Hex("#4a8aa6") };
    private static readonly Material Cooling = Material.Unlit with
    {
        Blend = BlendMode.Alpha,
        Color = Color.Hex("#6a2414"),
        DoubleSided = true,
    };
    private static readonly Material Glow = Material.Glow with { Color = Color.Hex("#c2521c") };
}
