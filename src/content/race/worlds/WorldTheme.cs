namespace DariVor.Content.Worlds;

/// <summary>All that sets one world apart. The world kit builds its scenes and its pictures from this.</summary>
public sealed record WorldTheme
{
    public required string Id { get; init; }
    public required Atmosphere Sky { get; init; }
    public required Material Slide { get; init; }

    /// <summary>What lies under the whole track: a liquid, or a textured land.</summary>
    public required Material Ground { get; init; }

    /// <summary>
    /// The colour of a land under what is painted on it, which the shadows of what stands on it are a shade of; a
    /// liquid has none, as nothing stands on it.
    /// </summary>
    public Color? Earth { get; init; }

    /// <summary>
    /// The tones of a land's cover, or of a liquid's shallows and drifts, laid in soft patches over the ground round a
    /// fall, where its own painting is seen from too near to show anything but its plain colour: on land a lighter and a
    /// darker shade of its earth unless given, on a liquid none. The alpha is how strongly a patch shows.
    /// </summary>
    public Color[]? Patches { get; init; }

    /// <summary>
    /// Whether the patches fade from their middle out, as they do on a liquid: a glow lying on the ground rather than
    /// ground of another tone, which has a rim. Paving lit at night shows no rim to its light.
    /// </summary>
    public bool PatchesGlow { get; init; }

    /// <summary>The ponds on the summit, and the falls that feed them.</summary>
    public required Material Pond { get; init; }
    public Material Props { get; init; } = new() { Gloss = 0.1f, Emission = 0.12f };

    /// <summary>The top of the summit and of the pool's island.</summary>
    public required Color Deck { get; init; }
    public required Color Cliff { get; init; }

    /// <summary>The two colours of whatever is built: the stage, the pylons, the stands and the big wheel.</summary>
    public required (Color Main, Color Second) Trim { get; init; }

    /// <summary>Spans the slide at both ends: its legs stand 4.7 to either side, and it is clear up to 3.5.</summary>
    public required Shape Gate { get; init; }

    /// <summary>Turns at the top of the start gate; about 1.1 in radius.</summary>
    public required Shape Emblem { get; init; }

    /// <summary>
    /// How high the emblem turns over the head of the slide: at the top of the gate, where the menu shows it, or above
    /// the view of a field that lines up right under the gate, whose screen's top would cut it in half.
    /// </summary>
    public float EmblemHeight { get; init; } = 5.5f;

    /// <summary>The floor of the showcase's stage.</summary>
    public required Color Stage { get; init; }

    /// <summary>Four things that stand round the menu's stage: two low ones in front, a larger one, and one of 2.5.</summary>
    public required Shape[] Trinkets { get; init; }

    /// <summary>A flat mark, about 0.2 across, that is strewn over the deck.</summary>
    public required Shape Litter { get; init; }

    /// <summary>About 6 high.</summary>
    public required Shape[] Trees { get; init; }

    /// <summary>
    /// What floats round a racer fallen into the world's water, or stands out of its lava, on the surface at the
    /// origin: three small things, as small as the menu's trinkets, then two about as large as the trees, seen further
    /// off. None for a world whose fall lands on ground.
    /// </summary>
    public Shape[] Afloat { get; init; } = [];

    /// <summary>About 11 high: the sight across the pond in the menu, and beyond the pool.</summary>
    public required Shape Landmark { get; init; }

    /// <summary>How many degrees either way a landmark that is alive slowly turns to look about; 0 keeps it still.</summary>
    public float LandmarkSway { get; init; }

    /// <summary>Their tops are at the origin, and they reach down into the ground however high they are set.</summary>
    public required Shape[] Towers { get; init; }

    /// <summary>Within 10 of the origin each way; they are laid on the ground several times enlarged.</summary>
    public required Shape[] Lowland { get; init; }

    /// <summary>
    /// Low rises of the world's ground, 1 in radius at their foot on the origin and much less high, laid several times
    /// enlarged about the ground where a fall comes down. Knolls of its earth, its deck and its cliff unless given; none
    /// for a world whose fall lands in a liquid.
    /// </summary>
    public Shape[]? Knolls { get; init; }

    /// <summary>Within 6 of the origin; they hang in the air beside the slide.</summary>
    public required Shape[] Fliers { get; init; }

    /// <summary>About 1 in radius and height.</summary>
    public required Shape[] Mountains { get; init; }

    /// <summary>What sets the world's finish pool apart from the others'.</summary>
    public PoolStyle Pool { get; init; } = new();

    /// <summary>
    /// The ground's deep tone, which a screen laid over a fall shades the ground with: the colour of the ground it lands
    /// on, keeping its hue, made as strong in colour as the world's boldest grounds are and darkened to one depth in
    /// every world, never lightened. Only darkened, a pale ground's own light tone would leave it a pale haze of that
    /// tone.
    /// </summary>
    public Color Shade
    {
        get
        {
            var ground = Earth ?? Ground.Color;
            var (top, bottom) = (
                MathF.Max(ground.R, MathF.Max(ground.G, ground.B)),
                MathF.Min(ground.R, MathF.Min(ground.G, ground.B))
            );
            // Black, or all but, has no hue to keep and is as deep as any shade.
            if (top <= ShadeDepth * ShadeFloor)
                return ground.WithAlpha(1);
            // Each channel drawn away from the brightest, so far that the weakest keeps no more than its share. A ground
            // with next to no colour keeps what it has: drawn out, a tint of a step or two would come out a bold hue.
            var tint = (top - bottom) / top;
            var spread = tint < ShadeTintFloor || bottom < top * (1 - ShadeColour) ? 1 : ShadeColour / tint;
            Color deep = new(Away(ground.R), Away(ground.G), Away(ground.B));
            // Never lighter than the ground: one already this deep is kept as deep as it is.
            return (deep * MathF.Min(1, ShadeDepth / top)).WithAlpha(1);

            float Away(float channel) => top - (top - channel) * spread;
        }
    }

    // How bright the brightest channel of the shade is: deep enough that white words and bright buttons stand out on it.
    private const float ShadeDepth = 0.3f;

    // How far the weakest channel of the shade stands under the brightest, at the least: as the bold earths and waters do.
    private const float ShadeColour = 0.85f;

    // Under this share of the depth a ground is taken as black, and under this share of its brightest channel its
    // weakest one differs by no more than grey's own noise.
    private const float ShadeFloor = 0.01f,
        ShadeTintFloor = 0.1f;

    public string StartScene => Id + "Start";
    public string FinishScene => Id + "Finish";
}

/// <summary>The look of a world's finish pool: its outline, its edge, what its fans wear and how its sights stand.</summary>
public sealed record PoolStyle
{
    /// <summary>2 makes an oval; the higher above that, the sharper the corners.</summary>
    public float Corners { get; init; } = 12;

    /// <summary>
    /// The stones of the pool's edge, laid in turn: each is 1 long along Z, about 0.8 thick round the origin, which is
    /// at the water's level. Without them the edge is a bolster in the two colours of <see cref="WorldTheme.Trim"/>.
    /// </summary>
    public Shape[]? Kerb { get; init; }

    /// <summary>Worn by two fans in three, with the middle of a head 1.1 across at the origin.</summary>
    public Shape? Hat { get; init; }

    /// <summary>The pool's water; the same blue in every world unless it is given.</summary>
    public Material? Water { get; init; }

    /// <summary>The big wheel and the falls change sides.</summary>
    public bool Mirrored { get; init; }

    /// <summary>
    /// Where the stands along the sides stand, in degrees round the pool from its far end: to the right of one who
    /// rides in when positive, to the left when negative. One more stand always faces the slide from the far end.
    /// </summary>
    public float[] Stands { get; init; } = [-104, -62, 62, 104];
}
