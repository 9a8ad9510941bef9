namespace Zuntra.Meta;

public readonly record struct ColorWithPercentages(Color color, float percentage);

/// <summary>Colours a share by the first band that reaches it.</summary>
public sealed class LeaderboardColorPicker : Component
{
    public ColorWithPercentages[] colors { get; init; } = [];
    public Color defaultColor { get; init; }

    public Color Evaluate(float percentage) =>
        colors.Where(band => band.percentage >= percentage).Select(band => band.color).FirstOrDefault(defaultColor);
}
