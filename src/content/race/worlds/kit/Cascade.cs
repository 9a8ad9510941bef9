/*
 * Hangs a sheet of moving water on a heap of rock in the world's cliff colour. The rocks and the
 * water's material are made for each theme, while the sheet's mesh is one for all.
 */
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>A heap of rock with a fall running off its front, which is -Z.</summary>
internal sealed class Cascade(WorldTheme theme)
{
    /// <summary>
    /// Both the drop of the sheet and how high it is hung; the middle rock stays 0.1 lower, so that
    /// the water clears its top.
    /// </summary>
    private const float Height = 3.6f;

    private static readonly Mesh Fall = Surfaces.Fall(2.6f, Height);

    /// <summary>
    /// A changed copy, so the shared slide water keeps its own colour.
    /// </summary>
    private readonly Material stream = Material.SlideWater with
    {
        Color = theme.Pond.Color,
        Emission = theme.Pond.Emission,
    };

    private readonly Shape rocks = Group(
            Cone(3.4f, Height - 0.1f, 2.6f, 7).At(0, 0, 2.5f),
            Rock(2.6f, 1, 6).Scale(1, 1.2f, 1).At(-3.2f, 1.4f, 1.2f),
            Rock(2.2f, 2, 6).Scale(1, 1.3f, 1).At(3.1f, 1.3f, 1),
            Rock(1.4f, 3, 6).At(5, 0.4f, -0.2f)
        )
        .Faceted()
        .Fade(theme.Cliff * Hex("#c8bce0"), theme.Cliff);

    public Node Build(Vector3 place, float yaw, float scale = 1) =>
        rocks
            .Prop(theme.Props, place, yaw, scale, lodFrom: 150)
            .With(
                Surfaces
                    .Draw("Fall", Fall, stream)
                    .At(Vector3.Up * Height)
                    .With(new ScrollingTexture { scrollSpeed = 7 })
            );
}
