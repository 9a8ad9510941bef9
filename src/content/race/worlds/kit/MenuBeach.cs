/*
 * Builds the menu's backdrop as one node tree: a sandbank and stage close by, a winding slide on
 * legs further off, and land beyond, all on one sheet of sea. The shapes and the slide's path are
 * static, made once and shared, while Build lays them out with places from MenuView, in the start
 * scenery's space. The component on the root sets the sky when it is enabled.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>The menu that belongs to no cup: a sandbank in the open sea, with a slide winding past.</summary>
internal sealed class MenuBeach : Component
{
    private const float SeaLevel = -0.35f;

    // The scene is composed like a start scenery, which stands at the head of the slide.
    private static readonly Vector3 Origin = new(0, 0, -5.78f);
    private const float WindingRun = 70;

    // It falls a third as steeply as a track, or its far end would sink to the sea and take its legs under with it.
    private static readonly SplinePath Winding = new Course(WindingRun)
    {
        Bends = [-50, 80, -40],
        Relief = t => 2f / 3 * Course.Slope * WindingRun * t,
    }.ToPath();
    /// <summary>
    /// The top is level at 0 and the rim goes down to -0.5, below the sea at -0.35, so no gap shows
    /// under it. The slope meets the water about 4.9 out, which the shore of radius 5 laid round it
    /// matches.
    /// </summary>
    private static readonly Shape Sandbank = Lathe([(1.12f, -0.5f), (1, -0.12f), (0.85f, 0), (0, 0)], 32)
        .Scale(4.6f, 1, 4.6f)
        .Paint(Lagoon.Deck);
    private static readonly Shape Stage = StartDeck.Stage(Lagoon, 1.15f);

    /// <summary>
    /// Legs stand at 3, 15, 27 and so on to 63 along the path, within its run of 70. Static fields
    /// are set in the order they are written, so Winding has to stay above this one.
    /// </summary>
    private static readonly Shape Legs = Many(
        6,
        i =>
            Landforms
                .Pylon(Lagoon.Trim.Main, Lagoon.Trim.Second)
                .At(Winding.PositionAt(i * 12 + 3) + Vector3.Down * Landforms.SlideUnderside)
    );

    private static WorldTheme Lagoon => TropicalLagoon.Theme;

    public static Node Build()
    {
        var sea = Material.Sea with { Tiling = new(2) };
        var meshes = TubeMeshes.Of(Winding, TubeForms.WideSection, SplineDirection.Forward);
        // Turned 85 degrees from the view's yaw, the slide crosses the picture almost sideways.
        // The scale makes its run of 70 about 31 long, and shrinks the legs with it.
        var slide = new Node("Slide")
        {
            LocalPosition = MenuView.Spot(14, 33, 3.9f),
            LocalEulerAngles = new(0, MenuView.Yaw - 85, 0),
            LocalScale = new(0.45f),
        };
        // The far props stand 46 and 54 ahead, past Prop's usual lodFrom of 45, hence the 100
        // given for them.
        return new Node("Menu beach") { LocalPosition = Origin }.With(
            new MenuBeach(),
            Surfaces.Ground(sea).At(Vector3.Up * SeaLevel),
            Sandbank.ToNode("Sandbank", Material.Matte).At(MenuView.Spot(0, 9.7f)),
            Shore(MenuView.Spot(0, 9.7f), 5),
            Stage.ToNode("Stage", Lagoon.Props).At(new(5.28f, 0, 1.26f)),
            Lagoon.Trees[0].Prop(Lagoon.Props, MenuView.Spot(3.2f, 11.2f), MenuView.Facing, 0.62f),
            Lagoon.Trinkets[0].Prop(Lagoon.Props, MenuView.Spot(-1.9f, 6.6f), MenuView.Facing),
            Lagoon.Trinkets[2].Prop(Lagoon.Props, MenuView.Spot(0.9f, 11.8f), MenuView.Facing),
            slide.With(
                Legs.ToNode("Legs", Lagoon.Props),
                Surfaces.Draw("Tube", meshes.Slide[0].Mesh, Lagoon.Slide),
                Surfaces.Draw("Water", meshes.Water[0].Mesh, Material.SlideWater)
            ),
            Lagoon.Lowland[0].Prop(Lagoon.Props, MenuView.Spot(-10, 46, SeaLevel), 40, 0.7f, lodFrom: 100),
            Shore(MenuView.Spot(-10, 46), 7),
            Lagoon.Landmark.Prop(Lagoon.Props, MenuView.Spot(1.5f, 54, SeaLevel), MenuView.Facing, 0.65f, lodFrom: 100)
        );

        // Lies 0.03 over the sea, as two sheets at one height would flicker through each other. It
        // shares the sea's material, so the two match.
        Node Shore(Vector3 place, float radius) =>
            new Node(Shores.Name)
            {
                LocalPosition = place with { Y = SeaLevel + 0.03f },
                LocalScale = new(radius),
            }.With(new MeshRenderer { Mesh = Surfaces.Shore, Material = sea });
    }

    protected override void OnEnabled() => RenderSettings.Atmosphere = Lagoon.Sky;
}
