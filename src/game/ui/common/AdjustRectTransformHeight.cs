/*
 * Fits the rectangle's height to the canvas and the safe area. OnCreated looks for missing
 * rectangles among the parents, remembers the starting height and calls Adjust; OnFrame calls it
 * again only when the canvas height has changed. Each result is computed from the starting height,
 * so repeated runs do not add up.
 */
using DariVor.Engine.UI;

namespace DariVor.Common.Utils;

/// <summary>Scales its rectangle's height with the canvas's, less half of what the safe area cuts off.</summary>
public sealed class AdjustRectTransformHeight : UIComponent
{
    private const float UpgradeCellHeight = 505;

    public float defaultHeight = 1920;
    public RectNode? canvasRectTransform;
    public RectNode? safeAreaRectTransform;
    public GridLayout? gridLayoutGroup;

    private float rectTransformHeight;
    private float screenHeight;

    protected override void OnCreated()
    {
        canvasRectTransform ??= Node.GetInParents<Canvas>()?.RectNode;
        safeAreaRectTransform ??= Node.GetInParents<SafeAreaFitter>()?.RectNode;
        if (gridLayoutGroup is not null && FeatureManager.Configuration.SkinShop.Config.IsUseCardUpgrade)
            gridLayoutGroup.CellSize = gridLayoutGroup.CellSize with { Y = UpgradeCellHeight };
        // Read before the first Adjust, which changes the size.
        rectTransformHeight = RectNode.Size.Y;
        Adjust();
    }

    protected override void OnFrame()
    {
        if (canvasRectTransform is not null && canvasRectTransform.Size.Y != screenHeight)
            Adjust();
    }

    private void Adjust()
    {
        // Without a canvas the default height is used, which leaves the scale at 1.
        screenHeight = canvasRectTransform?.Size.Y ?? defaultHeight;
        // Without a safe area nothing is cut. For a height of 960, a default of 1920, a canvas of
        // 2400 and a safe area of 2300, the result is 1200 less 50, so 1150.
        var cut = screenHeight - (safeAreaRectTransform?.Size.Y ?? screenHeight);
        RectNode.SizeDelta = RectNode.SizeDelta with
        {
            Y = rectTransformHeight * screenHeight / defaultHeight - cut / 2,
        };
    }
}
