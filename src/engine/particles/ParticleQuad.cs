namespace DariVor.Engine;

/// <summary>A particle as it is drawn now: its centre, and the ways from there to its right and top edges.</summary>
internal readonly record struct ParticleQuad(Vector3 Centre, Vector3 Across, Vector3 Along, Color Color)
{
    private const float EdgeOnShade = 0.25f;

    /// <summary>Turned over about its width, like a falling scrap of paper, and swung to one side.</summary>
    public ParticleQuad Tumbled(float turns, Vector3 sway)
    {
        var face = MathF.Cos(MathF.Tau * turns);
        var light = 1 - EdgeOnShade * (1 - MathF.Abs(face));
        return new(
            Centre + sway * MathF.Sin(MathF.PI * turns),
            Across,
            Along * face,
            (Color * light).WithAlpha(Color.A)
        );
    }

    /// <summary>The same picture from where the front of a ball that wide would be, so that the ground does not slice it.</summary>
    public ParticleQuad SeenFrom(Vector3 eye, float width)
    {
        var share = MathF.Max(0.5f, 1 - width / 2 / Vector3.Distance(Centre, eye));
        return new(
            Vector3.Lerp(eye, Centre, share),
            Across * share,
            Along * share,
            Color.WithAlpha(Color.A * LensFade.At(Centre, eye))
        );
    }

    /// <summary>Whether any of it, drawn through a matrix, reaches into any of the boxes.</summary>
    public bool Covers(List<Rect> boxes, in Matrix4x4 toBoxes)
    {
        if (boxes.Count == 0)
            return false;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector3>)[-Across - Along, -Across + Along, Across + Along, Across - Along]
        )
        {
            var point = Vector3.Transform(Centre + corner, toBoxes).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        var box = Rect.FromCorners(min, max);
        foreach (var keptOut in boxes)
            if (keptOut.Overlaps(box))
                return true;
        return false;
    }

    public void AddTo(DrawList list, Rect uv, Color tint) =>
        list.AddQuad(
            Centre - Across - Along,
            Centre - Across + Along,
            Centre + Across + Along,
            Centre + Across - Along,
            uv,
            Color * tint
        );
}
