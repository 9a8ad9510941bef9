namespace DariVor.Engine.UI;

/// <summary>Keeps its node, a child of a full-screen rectangle, on the screen's safe area.</summary>
public sealed class SafeAreaFitter : UIComponent
{
    /// <summary>The safe area as it was last applied.</summary>
    public Rect Applied { get; private set; }

    protected override void OnCreated() => Apply();

    protected override void OnFrame()
    {
        if (Applied != Screen.SafeArea)
            Apply();
    }

    private void Apply()
    {
        Applied = Screen.SafeArea;
        RectNode.Stretch();
        RectNode.AnchorMin = Applied.Min / Screen.Size;
        RectNode.AnchorMax = Applied.Max / Screen.Size;
    }
}
