/*
 * Builds a node at the middle of a track piece, with a pylon under the track and three groups of
 * random props around it: near towers, far towers and fliers. OneOf fills each group with
 * candidates and gives it a RandomPropsActivator. Places are drawn in the node's own frame, so
 * they turn with the track.
 */
using DariVor.Content.Worlds;

namespace DariVor.Content.Endless;

/// <summary>No world surrounds an endless track, so every piece brings its own setting along.</summary>
internal static class EndlessScenery
{
    private const int Choices = 3;

    /// <summary>
    /// Must stay above Pylon, which reads it while the static fields are set in order.
    /// </summary>
    private static readonly WorldTheme Theme = EndlessWorld.Theme;
    private static readonly Shape Pylon = Landforms.Pylon(Theme.Trim.Main, Theme.Trim.Second);

    /// <summary>All of it stands abreast of the piece's middle, where no pattern brings the track back to.</summary>
    public static Node Beside(SplinePath path)
    {
        var middle = path.At(path.Length / 2);
        // Dropping the height from the forward direction keeps the pylon and towers upright where
        // the track slopes.
        var abreast = new Node("Scenery")
        {
            LocalPosition = middle.Position,
            LocalRotation = Quaternion.LookRotation(middle.Forward with { Y = 0 }, Vector3.Up),
        };
        return abreast.With(
            Prop(Pylon, Vector3.Down * Landforms.SlideUnderside, 1, seenFrom: 240),
            OneOf("Near", () => Tower(aside: (27, 38), below: (4, 22))),
            OneOf("Far", () => Tower(aside: (60, 120), below: (45, 75))),
            OneOf("Fliers", Flier).Afloat(Placing.Drifting)
        );
    }

    private static Node OneOf(string name, Func<Node> prop) =>
        new Node(name).With([.. Enumerable.Range(0, Choices).Select(_ => prop())]).With(new RandomPropsActivator());

    private static Node Tower((float Min, float Max) aside, (float Min, float Max) below) =>
        Prop(Rng.Cosmetic.Pick(Theme.Towers), Somewhere(aside, below), Rng.Cosmetic.Range(1f, 1.3f), seenFrom: 460);

    private static Node Flier() =>
        Prop(
            Rng.Cosmetic.Pick(Theme.Fliers),
            Somewhere((17, 30), (-18, -8)),
            Rng.Cosmetic.Range(1f, 1.4f),
            seenFrom: 260
        );

    /// <summary>
    /// The second range counts downwards, so the fliers' -18 to -8 puts them 8 to 18 above the
    /// track. Either side is equally likely, and z stays 0 to keep the prop abreast of the middle.
    /// </summary>
    private static Vector3 Somewhere((float Min, float Max) aside, (float Min, float Max) below) =>
        new(
            Rng.Cosmetic.Range(aside.Min, aside.Max) * (Rng.Cosmetic.Value < 0.5f ? -1 : 1),
            -Rng.Cosmetic.Range(below.Min, below.Max),
            0
        );

    private static Node Prop(Shape shape, Vector3 place, float scale, float seenFrom) =>
        shape.Prop(Theme.Props, place, Rng.Cosmetic.Range(0f, 360f), scale, lodFrom: 55).SeenWithin(seenFrom);
}
