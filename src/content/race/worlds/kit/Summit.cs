using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>
/// The high land on which the slide begins, standing on a pillar of rock where the track leaves room for one. It fills
/// the menu's view, and keeps inside the tightest loop that a track can make and above wherever one can come back.
/// </summary>
internal sealed class Summit(WorldTheme theme)
{
    private const float WaterLift = 0.03f;

    private static readonly Mesh Lake = Surfaces.Pond(14, 17, shallows: 3.5f, squareness: 2.6f);
    private static readonly Mesh Cove = Surfaces.Pond(4.3f, 3.3f, shallows: 1.1f);
    private static readonly Vector3 LakeCentre = new(-25, WaterLift, 28);

    private static readonly (float Right, float Ahead, float Scale)[] TreeSpots =
    [
        (-11.3f, 19, 0.85f),
        (-9.5f, 24, 1),
        (9.4f, 56.8f, 0.8f),
        (6.8f, 52, 1.05f),
        (11, 62, 0.9f),
        (-17, 53, 1.1f),
        (-13.5f, 58, 0.9f),
        (6.2f, 15.2f, 0.8f),
    ];

    /// <summary>
    /// The land's tables, each a model by itself that stands at its own middle: what may hide a racer is looked for by
    /// where its node stands, and the land made as one would reach too far from its node to be found, so that a racer
    /// falling past the far end of the big table would be hidden behind a cliff that never gives way.
    /// </summary>
    private readonly (Shape Table, Vector3 Middle)[] land =
    [
        (Landforms.Plateau(21.3f, 42, 13, theme.Deck, theme.Cliff), new(-28, 0, 30)),
        (Landforms.Plateau(8.6f, 16, 9, theme.Deck, theme.Cliff), new(12.3f, 0, 4)),
        (Landforms.Plateau(12, 6, 7, theme.Deck, theme.Cliff), new(0, -0.01f, -6)),
    ];

    // It reaches down as far as the towers do, further than any track drops.
    private readonly Shape pillar = Landforms.RockStack(9, 5, theme.Cliff, theme.Cliff * Hex("#c8bcd8"));

    private readonly Cascade cascade = new(theme);
    private readonly BigWheel wheel = new(theme);

    public Node Build()
    {
        var pond = theme.Pond with { Tiling = theme.Pond.Tiling * 2 };
        var summit = new Node("Summit")
            .With(land.Select(part => part.Table.ToNode("Land", Material.Matte).At(part.Middle)))
            .With(SummitPillar.Build(pillar))
            .With(
                Surfaces.Draw("Lake", Lake, theme.Pond).At(LakeCentre),
                Surfaces.Draw("Cove", Cove, pond).At(new(9.6f, WaterLift, -1.7f)),
                theme
                    .Landmark.Prop(theme.Props, MenuView.Spot(-8.5f, 50), MenuView.Facing, 0.8f, lodFrom: 90)
                    .LookingAbout(theme.LandmarkSway),
                cascade.Build(MenuView.Spot(0.5f, 53), MenuView.Yaw),
                wheel.Build(MenuView.Spot(11, 66), MenuView.Yaw + 20, scale: 0.42f)
            );
        foreach (var (i, (right, ahead, scale)) in TreeSpots.Index())
        {
            var tree = theme
                .Trees[i % theme.Trees.Length]
                .Prop(
                    theme.Props,
                    MenuView.Spot(right, ahead),
                    MenuView.Facing + i * 137 % 90 - 45,
                    scale,
                    lodFrom: 70
                );
            summit.With(tree.With(BlobShadow.Create(1.6f, theme.Deck)).SeenWithin(130));
        }
        return summit;
    }
}
