using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>What stands round the head of the slide: its gate and flags, and the stage of the menu's showcase.</summary>
internal sealed class StartDeck(WorldTheme theme)
{
    private const float GateAhead = 14f;
    private const float StageHeight = 0.1f;
    private const float Bank = 4.5f;
    private const int LitterCount = 60;

    private static readonly Vector3 StageCentre = new(5.6f, 0, 2.45f);

    private static readonly (Vector3 Place, float Shadow)[] TrinketSpots =
    [
        // Beside the stage rather than in front of it, where the card screen lays the worn stats.
        (MenuView.Spot(-2.1f, 7.5f), 0.5f),
        (MenuView.Spot(2.3f, 7.3f), 0.5f),
        (MenuView.Spot(3.1f, 9.9f), 0.7f),
        // Aside from the one in front of it, which would hide its foot.
        (MenuView.Spot(2.7f, 12.6f), 1.1f),
    ];

    private readonly Shape fittings = Group(
        Spouts(theme),
        (theme.Gate + Bunting.Chequers.Up(3.9f)).At(0, 0, GateAhead),
        Many(3, i => Bunting.Flag(2.6f, Bunting.Colors[i]).At(-Bank - 0.3f, 0, 8 + i * 12)),
        Bunting.Line(new(-Bank - 0.3f, 2, 20), new(-Bank - 0.3f, 2, 32), 0.6f),
        Bunting.Line(new(-Bank - 0.3f, 2, 8), new(-Bank, 2.6f, GateAhead), 0.5f),
        Many(LitterCount, i => Strewn(theme.Litter, i))
    );

    public Node Build()
    {
        var sun = new Node("Emblem") { LocalPosition = new(0, theme.EmblemHeight, GateAhead - 0.7f) }.With(
            theme.Emblem.ToNode("Sun", theme.Props).With(new sunrotating { rotSpeed = 20 }),
            new TweenAnimation { Play = node => node.PunchScale(new(0.35f), 0.8f, vibrato: 4) },
            new AnimationRegulator()
        );
        // The stage is a model of its own, apart from the other fittings, so that it can be found and measured.
        var deck = new Node("Start deck").With(
            fittings.ToNode("Fittings", theme.Props),
            Stage(theme).ToNode("Stage", theme.Props).At(StageCentre),
            sun
        );
        foreach (var (trinket, (place, shadow)) in theme.Trinkets.Zip(TrinketSpots))
            deck.With(trinket.Prop(theme.Props, place, MenuView.Facing).With(BlobShadow.Create(shadow, theme.Deck)));
        return deck;
    }

    /// <summary>A round platform whose top is at the showcase's feet.</summary>
    public static Shape Stage(WorldTheme theme, float radius = 1.55f) =>
        Disc(radius, 32).Paint(theme.Stage).Up(StageHeight - 0.01f)
        + Sticker(Outline.Star(radius * 0.8f).Rounded(0.15f))
            .Turn(x: -90, y: MenuView.Yaw)
            .Paint(Color.Lerp(theme.Stage, Color.White, 0.4f))
            .Up(StageHeight - 0.005f)
        + Torus(radius, 0.13f, 32, 6).Wedges(16, theme.Trim.Main, theme.Trim.Second).Up(0.06f);

    // The wall that closes the head of the slide, and the pipes that feed it.
    private static Shape Spouts(WorldTheme theme) =>
        Box(7.8f, 2.9f, 0.7f, 0.3f, 2).Paint(theme.Slide.Accent).At(0, -1.1f, -0.2f)
        + Cylinder(0.4f, 0.8f, 0.1f, 8)
            .Turn(x: 90)
            .Paint(theme.Trim.Main)
            .At(-1.3f, -1.2f, 0)
            .Repeat(3, Vector3.Right * 1.3f);

    // A sunflower's spiral spreads the marks evenly without rows.
    private static Shape Strewn(Shape mark, int i)
    {
        var place =
            new Vector3(7, 0.012f, 4.5f)
            + Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * MathF.Sqrt(i + 0.5f) * 0.9f;
        var isOnDeck = place.X > Bank - 0.3f && place.Z > 1.5f && Vector3.Distance(place, StageCentre) > 1.9f;
        return isOnDeck ? mark.Scale(0.7f + i % 4 * 0.2f).Turn(y: i * 71).At(place) : Shape.Empty;
    }
}
