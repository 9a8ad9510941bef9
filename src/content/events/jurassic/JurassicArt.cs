/*
 * Renders the dinosaur race's icon, banner and backdrops from 3D models. The icon shows one model
 * alone; the others go through Glade, which sets the camera, and Diorama, which builds the scene
 * that it looks at. The sprites are static fields, so the menu button, the event card and the
 * screens share them.
 */
using DariVor.Content.Worlds;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Events;

/// <summary>The dinosaur race's pictures, all taken from the models of its world.</summary>
public static class JurassicArt
{
    public static readonly Sprite Icon = Sprite.FromModel(
        256,
        256,
        () => Dinosaurs.Tyrant.ToNode("Tyrant", lodFrom: float.MaxValue),
        new()
        {
            Yaw = 232,
            Pitch = 4,
            Focus = new(0, 4.9f, 1.2f),
            Distance = 13,
        }
    );

    /// <summary>A wide view of the herd.</summary>
    public static readonly Sprite Banner = Glade(768, 384, fieldOfView: 22, focusHeight: 5.5f);

    /// <summary>
    /// Aiming ten below the ground tilts the view by about 21 degrees, which moves the herd up the
    /// tall picture.
    /// </summary>
    private static readonly Sprite Meeting = Glade(540, 960, fieldOfView: 62, focusHeight: -10f);
    private static readonly Sprite Clearing = Glade(540, 960, fieldOfView: 62, focusHeight: 3, hasHerd: false);

    /// <summary>A backdrop of jungle; its herd stands in the top third.</summary>
    public static RectNode Scenery(bool hasHerd = false) =>
        Backdrop(Tone.Green).With(Layer("Jungle").On(hasHerd ? Meeting : Clearing));

    /// <summary>
    /// The pitch is the slope from a height of 9 down to the focus over a run of 50, so the eye
    /// stays at about the same height whatever it aims at: a focus at 5.5 gives 4 degrees, one at 3
    /// gives 7.
    /// </summary>
    private static Sprite Glade(int width, int height, float fieldOfView, float focusHeight, bool hasHerd = true) =>
        Sprite.FromModel(
            width,
            height,
            () => Diorama(hasHerd),
            new()
            {
                Yaw = 0,
                Pitch = MathF.Atan2(9 - focusHeight, 50) * 180 / MathF.PI,
                FieldOfView = fieldOfView,
                Focus = new(0, focusHeight, 0),
                Distance = 52,
                Atmosphere = PrehistoricJungle.Theme.Sky with { FogStart = 60, FogEnd = 520 },
            }
        );

    private static Node Diorama(bool hasHerd)
    {
        var theme = PrehistoricJungle.Theme;
        // The fixed seed plants the same glade for each picture, with or without the herd, which
        // draws no numbers. One more draw shifts all that come after it.
        var rng = new Rng(4);
        var diorama = new Node("Glade").With(Model(Shapes.Disc(600, 24).Paint("#4fb844"), 0, 0, 1));
        // The scales run 42, 66, 54 and then repeat, while the two shapes and the two distances
        // alternate.
        for (var i = 0; i < 6; i++)
            diorama.With(Model(theme.Mountains[i % 2], (i - 2.5f) * 55, 260 + i % 2 * 30, 42 + i * 5 % 3 * 12));
        for (var i = 0; i < 16; i++)
            diorama.With(Model(theme.Trees[0], (i - 7.5f) * 6, rng.Range(22f, 60f), rng.Range(1.8f, 3f)));
        for (var i = 0; i < 60; i++)
        {
            var z = rng.Range(-44f, 16f);
            // Even plants go left and odd ones right, leaving a bare wedge that widens with
            // distance: at z = -44 they stand 2 to 4.5 from the middle, at z = 16 they stand 14 to
            // 31.5. The herd's places lie inside that wedge.
            var x = (z + 54) * rng.Range(0.2f, 0.45f) * (i % 2 * 2 - 1);
            // One in five is a tree, unless it would stand as near as z = -26; there it becomes a
            // fern, so that no trunk blocks the view.
            diorama.With(
                Model(i % 5 == 0 && z > -26 ? theme.Trees[1] : PrehistoricJungle.Fern, x, z, rng.Range(0.6f, 1.1f))
            );
        }
        if (hasHerd)
            diorama.With(
                Model(Dinosaurs.Longneck, -12, 8, 0.95f, yaw: 125),
                Model(Dinosaurs.Plateback, -1, 10, 1.3f, yaw: 125),
                Model(Dinosaurs.Tyrant, 11, 5, 1.25f, yaw: 232)
            );
        return diorama;

        Node Model(Shape shape, float x, float z, float scale, float yaw = 170) =>
            shape.Prop(theme.Props, new(x, 0, z), yaw, scale, lodFrom: float.MaxValue);
    }
}
