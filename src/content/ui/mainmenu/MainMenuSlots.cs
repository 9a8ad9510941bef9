using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.UI;

/// <summary>
/// The places on the home screen where features put their widgets. What is hidden leaves no gap, and nothing in them
/// covers the showcase or the currency bar.
/// </summary>
public sealed class MainMenuSlots : Component
{
    /// <summary>The width of what goes on a rail.</summary>
    public const float RailWidth = 168;

    private const float HeaderHeight = 128;
    private const float RailTop = 328;

    /// <summary>Left to right under the balances, up to 700 in all and 128 high.</summary>
    public RectNode Header { get; } = Row(16).Named(nameof(Header)).Tall(HeaderHeight).TopLeft(Margin, 160);

    /// <summary>Downwards along the left edge: offers and keys, and at its foot the reward bubble.</summary>
    public RectNode LeftRail { get; } =
        Column(32).Named(nameof(LeftRail)).Wide(RailWidth).TopLeft(Margin - 16, RailTop);

    /// <summary>Downwards along the right edge: events.</summary>
    public RectNode RightRail { get; } =
        Column(32).Named(nameof(RightRail)).Wide(RailWidth).TopRight(Margin - 16, RailTop);

    /// <summary>The free area between the rails and above the character, where only bursts of effects show.</summary>
    public RectNode Sky { get; } = Layer(nameof(Sky)).Fill(Margin + RailWidth, RailTop, Margin + RailWidth, 1120);
}
