namespace DariVor.Content.Kit;

/// <summary>The soft patch that grounds whatever stands. Its renderer's tint can recolour or fade it.</summary>
/// <remarks>
/// Shade is the colour of what it falls on, deeper and a little cooler, as shade under a blue sky is: a dark patch
/// laid over a bright ground reads as a stain of soot. Where the ground is not known, as under a marker that lies on
/// whatever it meets, it is a faint shade of ink.
/// </remarks>
public static class BlobShadow
{
    /// <summary>How far a shadow or a patch lies over the ground under it, to keep clear of it.</summary>
    public const float Lift = 0.02f;

    private static readonly (float Radius, float Alpha)[] Rings = [(0, 1), (0.55f, 0.85f), (0.8f, 0.35f), (1, 0)];
    private static readonly Mesh Mesh = SoftDisc.Of(_ => 1, Rings);

    private static readonly Color Shade = Palette.Ink.WithAlpha(0.32f);

    // How much of the ground's light the shade keeps, by channel: the blue least dimmed, as the sky lights the shade.
    private static readonly Color Dimmed = new(0.56f, 0.54f, 0.6f);
    private const float Opacity = 0.62f;

    /// <summary>The tint of a shadow on ground of this colour: a deeper, cooler shade of it.</summary>
    public static Color On(Color ground) => (ground * Dimmed).WithAlpha(Opacity);

    /// <summary>A shadow lying flat at its parent's origin, on ground of the colour given.</summary>
    public static Node Create(float radius, Color ground) => Lay(radius, On(ground));

    /// <summary>A shadow lying flat at its parent's origin, where what lies under it is not known.</summary>
    public static Node Create(float radius) => Lay(radius, Shade);

    private static Node Lay(float radius, Color tint) =>
        new Node("Shadow") { LocalPosition = new(0, Lift, 0), LocalScale = new(radius) }.With(
            new MeshRenderer
            {
                Mesh = Mesh,
                Material = SoftDisc.Material,
                Tint = tint,
                SortOrder = -1,
            }
        );
}
