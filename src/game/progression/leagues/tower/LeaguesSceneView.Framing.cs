namespace DariVor.Features.Leagues;

// Where the camera comes to rest, no rank stands half under the currency bar: the lens on the rig slides a little
// up or down, so that the rank at the top edge shows whole below the bar or keeps out of sight above it. The rig
// itself still rests on the player's progress.
public sealed partial class LeaguesSceneView
{
    /// <summary>The share of the screen's height, from its top, that the currency bar and the band behind it cover.</summary>
    public required float BarShare { get; init; }

    /// <summary>The share of the screen's height kept between a rank and the bar, or the top of the screen.</summary>
    private const float Clearance = 0.004f;

    private const int Passes = 3;

    /// <summary>The most of the screen's height that the view slides by, which keeps the player well in it.</summary>
    private const float MostSlide = 0.2f;

    private Vector3? lensHome;
    private Tween? reframing;

    private Node Lens => _scrollCamera.cam.Node;

    /// <summary>Slides the lens so that, once the rig has moved by a step, no rank straddles the bar's lower edge.</summary>
    private void Reframe(Vector3 step, float seconds)
    {
        lensHome ??= Lens.LocalPosition;
        reframing?.Kill();
        var slide = Vector3.Up * LensSlide(step + (lensHome.Value - Lens.LocalPosition));
        if (seconds > 0f)
            reframing = Lens.TweenLocalPosition(lensHome.Value + slide, seconds).SetEase(Ease.InOutCubic);
        else
            Lens.LocalPosition = lensHome.Value + slide;
    }

    /// <summary>
    /// How far up the lens moves from its home, with the lens at home and moved by a step, to clear the bar: the least
    /// slide that brings some rank whole below the bar or out of sight above it and leaves none straddling; none when
    /// no slide within reach does.
    /// </summary>
    private float LensSlide(Vector3 step)
    {
        // Each slide aims a little past the edges, so that it passes a check against the edges themselves.
        var (edge, top) = (1f - BarShare - Clearance, 1f + Clearance);
        bool Clear(float slide) =>
            _progressView.RankViews.All(rank =>
            {
                var (low, high, _) = Span(rank, step + Vector3.Up * slide);
                return low >= 1f || high <= 1f - BarShare;
            });

        // The view is tilted, so a unit of height spans more of the screen high up than low down: a few passes
        // settle each slide.
        (float Slide, float Share) Settle(LeaguesRankView rank, bool below)
        {
            var (slide, share) = (0f, 0f);
            for (var pass = 0; pass < Passes; pass++)
            {
                var (low, high, perUnit) = Span(rank, step + Vector3.Up * slide);
                var more = below ? high - edge : low - top;
                (slide, share) = (slide + more / perUnit, share + more);
            }
            return (slide, MathF.Abs(share));
        }

        return _progressView
            .RankViews.SelectMany(rank => new[] { Settle(rank, below: true), Settle(rank, below: false) })
            .Where(candidate => candidate.Share <= MostSlide)
            .Select(candidate => candidate.Slide)
            .Prepend(0f)
            .OrderBy(MathF.Abs)
            .FirstOrDefault(Clear);
    }

    /// <summary>
    /// The bottom and top of a rank's badge and plate (not its halo, a glow that may fade under the bar) on the screen,
    /// as shares of its height, seen from the lens moved by a step; and the share that a unit of height there spans.
    /// </summary>
    private (float Low, float High, float PerUnit) Span(LeaguesRankView rank, Vector3 step)
    {
        var shown = rank
            ._rankImage.Node.Parent!.Children.Where(part => part != rank.Halo && part.ActiveSelf)
            .Select(part => ((RectNode)part).ScreenRect)
            .ToList();
        var (bottom, top) = (shown.Min(part => part.Y), shown.Max(part => part.YMax));
        var at = rank.Node.Position - step;
        float Seen(float y) => _scrollCamera.cam.WorldToViewportPoint(at with { Y = y - step.Y }).Y;
        return (Seen(bottom), Seen(top), Seen(top + 1) - Seen(top));
    }
}
