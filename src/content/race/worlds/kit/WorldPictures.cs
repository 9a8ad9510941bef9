/*
 * Composes a small scene from a world's own models and turns it into sprites for the world's
 * settings. Card and Tile pass their size and field of view to Take, which gives Sprite.FromModel
 * a callback that builds the scene in Diorama. Both share one bend and one camera position, so a
 * change of layout shows in both.
 */
using DariVor.Content.Track;

namespace DariVor.Content.Worlds;

/// <summary>The pictures of a world on cup cards and roulette tiles: a bend of its slide among its own models.</summary>
internal static class WorldPictures
{
    private static readonly SplinePath Bend = new Course(84) { Bends = [-75, 80] }.ToPath();

    public static Sprite Card(WorldTheme theme) => Take(theme, 768, 512, fieldOfView: 36);

    public static Sprite Tile(WorldTheme theme) => Take(theme, 448, 448, fieldOfView: 44);

    /// <summary>
    /// The fog is changed on a copy made by "with", so the world keeps its own sky. The mountains,
    /// at depths of 430 and 480, fall inside the 120 to 800 range.
    /// </summary>
    private static Sprite Take(WorldTheme theme, int width, int height, float fieldOfView) =>
        Sprite.FromModel(
            width,
            height,
            () => Diorama(theme),
            new PictureShot
            {
                Yaw = 0,
                Pitch = 9,
                FieldOfView = fieldOfView,
                Focus = new(0, 13, 0),
                Distance = 70,
                Atmosphere = theme.Sky with { FogStart = 120, FogEnd = 800 },
            }
        );

    private static Node Diorama(WorldTheme theme)
    {
        var meshes = TubeMeshes.Of(Bend, TubeForms.WideSection, SplineDirection.Forward);
        var slide = new Node("Slide") { LocalPosition = new(27, 15, 32), LocalEulerAngles = new(0, 247, 0) }.With(
            Surfaces.Draw("Tube", meshes.Slide[0].Mesh, theme.Slide),
            Surfaces.Draw("Water", meshes.Water[0].Mesh, Material.SlideWater)
        );
        // The theme needs at least one entry in Trees, Towers, Fliers, Lowland and Mountains. A
        // lone tower would appear at both tower places.
        var diorama = new Node("Diorama").With(
            Surfaces.Ground(theme.Ground with { Tiling = theme.Ground.Tiling * 3 }),
            slide,
            Model(Landforms.Cap(17, 2).Paint(theme.Deck), new(-14, 0.6f, 26), 1),
            Model(theme.Landmark, new(-9, 1, 26), 2.1f),
            Model(theme.Trees[0], new(-25, 1, 20), 2.4f),
            Model(theme.Towers[0], new(30, 17, 55), 1.2f),
            Model(theme.Towers[^1], new(-62, 18, 110), 1.2f),
            Model(theme.Fliers[0], new(13, 30, 25), 0.9f),
            Model(theme.Lowland[0], new(27, 0, -4), 1.3f)
        );
        // Peaks stand 95 apart from -285 to 285 at two alternating depths; i * 5 % 3 runs 0, 2, 1,
        // giving scales of 50, 74 and 62.
        for (var i = 0; i < 7; i++)
            diorama.With(
                Model(
                    theme.Mountains[i % theme.Mountains.Length],
                    new((i - 3) * 95, 0, 430 + i % 2 * 50),
                    50 + i * 5 % 3 * 12
                )
            );
        return diorama;

        Node Model(Shape shape, Vector3 place, float scale) =>
            shape.Prop(theme.Props, place, 170, scale, lodFrom: float.MaxValue);
    }
}
