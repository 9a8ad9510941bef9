namespace Trindle.UI.View;

/// <summary>Shows the player's height: the middle is 0, and the bottom edge the ground that ends a race.</summary>
public sealed class TargetModeHeightMeter : Component
{
    private float rectHalfHeight;
    private float anchoredPositionX;
    private float ratio;

    public required RectNode caret { get; init; }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnFirstFrame()
    {
        rectHalfHeight = ((RectNode)Node).Size.Y / 2;
        anchoredPositionX = caret.AnchoredPosition.X;
        Listen(() => ref Scenes.SceneLoaded, MeasureGround);
    }

    protected override void OnFrame() =>
        caret.AnchoredPosition = new(
            anchoredPositionX,
            PlayerController.Instance.characterController.charRigidContainer.Position.Y * ratio
        );

    // Ground at height 0 would make the scale endless; the meter keeps the last one it had.
    private void MeasureGround(Scene loaded)
    {
        if (Scenes.WithTag(Tags.GameOver).FirstOrDefault() is { Position.Y: not 0 and var height })
            ratio = rectHalfHeight / -height;
    }
}
