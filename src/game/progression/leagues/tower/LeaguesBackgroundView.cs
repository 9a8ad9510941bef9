/*
 * Sizes the sky and spreads its decorations over it.
 */
namespace DariVor.Features.Leagues;

/// <summary>The sky behind the tower, and what drifts in it.</summary>
public sealed class LeaguesBackgroundView
{
    public required Image _backgroundImage { get; init; }
    public required IReadOnlyList<BackgroundImage> _backgroundImages { get; init; }

    public void SetSize(float width, float height)
    {
        _backgroundImage.RectNode.Size = new(width, height);
        // Widths count from the middle and heights from the foot: at width 200, a share of 0.5
        // gives x 0, and 1 gives 100.
        foreach (var (image, x, y, z, scale) in _backgroundImages)
            (image.LocalPosition, image.LocalScale) = (new(width * x - width / 2, height * y, z), new(scale));
    }
}
