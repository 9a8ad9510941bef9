using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

// The beacon over the finish, seen from far up the slides.
internal sealed partial class PoolSide
{
    // The finish's beam of light: one sheet, turned to the camera as it goes, brightest down its heart and fading to
    // nothing at its sides and top, so that it has no edge to read as a seam in the sky. A shell of light seen through
    // its front and back, or shells one in another, showed hard bands; this is drawn once wherever it is seen from.
    private const float BeaconWidth = 26;
    private const float BeaconHeight = 170;
    private static readonly Color BeaconLight = Hex("#fff0a0");

    private static readonly Shape Beacon = Sheet(
            (u, v) => new((u - 0.5f) * BeaconWidth, v * BeaconHeight, 0),
            columns: 10,
            rows: 4
        )
        .TwoSided()
        .Paint(p =>
        {
            var across = 1 - MathF.Pow(2 * MathF.Abs(p.X) / BeaconWidth, 2);
            var up = 1 - p.Y / BeaconHeight;
            return BeaconLight.WithAlpha(0.5f * across * across * up);
        });
}
