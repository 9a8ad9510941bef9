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
