namespace DariVor.Content.Kit;

/// <summary>Floats and rocks its node about where it was placed, also while the game is paused.</summary>
public sealed class Bobbing : UIComponent
{
    private Vector2 _rest;

    public Vector2 Reach { get; init; }
    public float Degrees { get; init; }
    public float Seconds { get; init; } = 2;

    protected override void OnCreated() => _rest = RectNode.AnchoredPosition;

    protected override void OnFrame()
    {
        var (sin, cos) = MathF.SinCos(Time.UnscaledNow / Seconds * MathF.Tau);
        RectNode.AnchoredPosition = _rest + Reach * sin;
        Node.LocalRotation = Quaternion.Euler(0, 0, Degrees * cos);
    }
}
