namespace DariVor.Engine.UI;

/// <summary>Sweeps a band of light over the graphics on and beneath its node, in unscaled time.</summary>
public sealed class ShineEffect : UIComponent
{
    private static readonly Vector2 Across = Vector2.Normalize(new(1, -0.45f));

    private float startedAt;

    public float Duration { get; set; } = 0.9f;
    public bool Loop { get; set; } = true;

    /// <summary>The rest between two sweeps.</summary>
    public float LoopDelay { get; set; } = 1.6f;

    public bool PlayOnEnable { get; set; }

    /// <summary>The band's width, as a fraction of the rectangle's shorter side.</summary>
    public float Width { get; set; } = 0.4f;

    public float Strength { get; set; } = 0.6f;

    public bool IsPlaying
    {
        get => field && (Loop || Elapsed < Duration);
        private set;
    }

    internal bool IsSweeping => IsPlaying && Progress < 1;

    private float Elapsed => Time.UnscaledNow - startedAt;
    private float Progress => Elapsed % (Duration + LoopDelay) / Duration;

    /// <summary>Plays from the start.</summary>
    public void Play() => (IsPlaying, startedAt) = (true, Time.UnscaledNow);

    public void Stop() => IsPlaying = false;

    internal Shine BandOver(Rect box)
    {
        float width = Width * MathF.Min(box.Width, box.Height);
        float reach = Vector2.Dot(box.Size, Vector2.Abs(Across)) / 2 + width;
        return new(box.Center + Across * reach * (2 * Progress - 1), Across, width, Strength);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }
}
