using DariVor.Engine.UI;

/// <summary>Opens a soft round hole in the image on its node: at 0 the image covers all, at 1 nothing.</summary>
public sealed class CircularTransition : Component, IImageShape
{
    // A multiple of eight, so that spokes run through the corners and the outer ring is exactly the rectangle.
    private const int Spokes = 96;

    private Image? _image;

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            _image?.SetDirty();
        }
    } = 0.5f;

    /// <summary>The width of the hole's soft edge, as a fraction of the way from the centre to a corner.</summary>
    public float Smoothness
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            _image?.SetDirty();
        }
    } = 0.1f;

    public void SetValue(float value) => Value = value;

    public void SetSmoothness(float value) => Smoothness = value;

    void IImageShape.Build(DrawList mesh, Rect rect, Rect uv, Color color)
    {
        var farthest = rect.Size.Length() / 2;
        var softness = MathF.Max(1, Smoothness * farthest);
        var solidFrom = Value * (farthest + softness);
        for (var spoke = 0; spoke <= Spokes; spoke++)
        {
            var (y, x) = MathF.SinCos(spoke * MathF.Tau / Spokes);
            var toEdge = new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * rect.Size / 2;
            var length = toEdge.Length();
            foreach (var radius in (ReadOnlySpan<float>)[solidFrom - softness, solidFrom, length])
            {
                var distance = Math.Clamp(radius, 0, length);
                var cover = Maths.Clamp01(1 - (solidFrom - distance) / softness);
                var point = mesh.AddPoint(
                    rect.Center + toEdge * (distance / length),
                    rect,
                    uv,
                    color.WithAlpha(color.A * cover)
                );
                if (spoke > 0 && point % 3 > 0)
                    mesh.AddQuad(point - 4, point - 3, point, point - 1);
            }
        }
    }

    protected override void OnCreated()
    {
        _image = Node.Require<Image>();
        _image.Shape = this;
    }

    protected override void OnDestroyed() => _image?.Shape = null;
}
