namespace Trindle.UI.View;

/// <summary>A score on a target. It grows with the root of its distance, to be read from afar.</summary>
public sealed class TargetModeScoreIndicator : Component
{
    public required Label label { get; init; }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public void Show() => Node.SetActive(Enabled = true);

    public void Hide() => Node.SetActive(Enabled = false);

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.LocalScale =
                new Vector3(MathF.Sqrt(Vector3.Distance(camera.Node.Position, Node.Position)))
                / (Node.Parent?.WorldScale ?? Vector3.One);
    }
}
