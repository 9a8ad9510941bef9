/*
 * Carries the template of a score indicator, with no behaviour of its own.
 */
namespace Trindle.UI.View;

public sealed class TargetModeScoreIndicatorContainer : Component
{
    public required Template<TargetModeScoreIndicator> Indicator { get; init; }
}
