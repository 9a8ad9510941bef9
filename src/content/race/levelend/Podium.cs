/*
 * Builds the winners' podium as one node: a static scenery shape becomes a child of it, and an
 * anchor with a blob shadow is put on top of each step. Build gives the same anchor nodes to the
 * tree and to the LevelEndPodiumWidget. Both the stone and the anchors are worked out from Steps,
 * so a changed height moves the two together.
 */
using DariVor.Content.Racers;
using DariVor.Content.Worlds;
using DariVor.Features.LevelEnd;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Race;

/// <summary>Three stone steps on a glade, watched by dinosaurs. Its front is towards -Z.</summary>
internal static class Podium
{
    private const float RacerScale = 1.7f;

    /// <summary>
    /// Static fields are set from top to bottom and Set reads this array, so it must stay above
    /// Set.
    /// </summary>
    private static readonly (float X, float Height, string Top)[] Steps =
    [
        (0, 1.7f, "#ffd23b"),
        (-2.75f, 1.15f, "#dfe8f5"),
        (2.75f, 0.75f, "#e8934a"),
    ];

    private static readonly Shape Set = Group(
        Cylinder(4.5f, 0.35f, 0.15f, 32).Scale(1, 1, 0.6f).Fade("#2f9a3a", "#7fdc4a").At(0, -0.35f, 0.4f),
        Many(Steps.Length, Step),
        PrehistoricJungle.Fern.Scale(0.5f).At(3.5f, 0, 1.9f).Mirror(),
        PrehistoricJungle.Fern.Scale(0.3f).At(1.5f, 0, -1.35f).Mirror(),
        Dinosaurs.Longneck.Scale(0.68f).Turn(y: 125).At(-4.6f, 0, 9),
        Dinosaurs.Tyrant.Scale(0.85f).Turn(y: 235).At(4.6f, 0, 9)
    );

    public static Node Build()
    {
        // A yaw of 180 faces the front; the outer two differ from it by 2.75 * 5 = 13.75 degrees,
        // giving 166.25 and 193.75.
        Node[] anchors =
        [
            .. Steps.Select(step =>
                new Node("Anchor")
                {
                    LocalPosition = new(step.X, step.Height, 0),
                    LocalEulerAngles = new(0, 180 + step.X * 5, 0),
                    LocalScale = new(RacerScale),
                }.With(BlobShadow.Create(0.5f, Hex(step.Top)))
            ),
        ];
        var podium = new Node(nameof(Podium)) { LocalPosition = new(0, -2.6f, 0), LocalEulerAngles = new(-4, 0, 0) }
            .With(Set.ToNode("Set", PrehistoricJungle.Theme.Props, float.MaxValue))
            .With(anchors)
            .With(new LevelEndPodiumWidget { anchors = anchors, Face = Rig.Face });
        // Comes after the set and anchors are attached, so that the layer reaches them too.
        podium.SetLayerRecursively(Layers.Camera3dToUI);
        return podium;
    }

    private static Shape Step(int place)
    {
        // The cap ends exactly at the height where the anchor stands and sinks 0.08 into the
        // column: for 1.7, the column ends at 1.5 and the cap spans 1.42 to 1.7.
        var (x, height, top) = Steps[place];
        return (
            Cylinder(1.2f, height - 0.2f, 0.08f, 24).Stripes(4 - place, Hex("#b9a888"), Hex("#a39274"))
            + Cylinder(1.32f, 0.28f, 0.11f, 24).Paint(top).Up(height - 0.28f)
        ).At(x, 0, 0);
    }
}
