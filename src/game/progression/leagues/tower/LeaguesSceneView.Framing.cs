namespace DariVor.Features.Leagues;

// Where the camera comes to rest, no rank stands half under the currency bar: the lens on the rig slides a little
// up or down, so that the rank at the top edge shows whole below the bar or keeps out of sight above it. The rig
// itself still rests on the player's progress, and a drag brings the lens home.
public sealed partial class LeaguesSceneView
{
    /// <summary>The share of the screen's height, from its top, that the currency bar and the band behind it cover.</summary>
    public required float BarShare { get; init; }

    /// <summary>The share of the screen's height kept between a rank and the bar, or the top of the screen.</summary>
    private const float Clearance = 0.004f;

    private const int Passes = 3;

    /// <summary>The most of the screen's height that the view slides by, which keeps the player well in it.</summary>
    private const float MostSlide = 0.2f;

    /// <summary>How long the lens takes to come home once a finger takes hold of the view.</summary>
    private const float HomeSeconds = 0.25f;

    private Vector3? lensHome;
    private Tween? reframing;

    private Node Lens => _scrollCamera.cam.Node;

    /// <summary>
    /// While the player drags, the view is the rig's own, so that whether the player is in view is told by how far the
    /// rig is from it.
    /// </summary>
    private void ComeHome()
    {
        reframing?.Kill();
        if (lensHome is { } home)
            reframing = Lens.TweenLocalPosition(home, HomeSeconds).SetEase(Ease.OutCubic);
    }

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

        // Measured where the player is, whom the cap keeps in view; a slide's own size in units would not say how far
        // the view moves, as the view is tilted.
        var player = _progressView.GetProgressPosition();
        bool WithinReach(float slide) =>
            MathF.Abs(Seen(player, step + Vector3.Up * slide) - Seen(player, step)) <= MostSlide;

        // Only a rank already near the band's edge can be brought to it within reach; those far off would only give
        // slides past it, and those so far off that they stand behind the lens give slides that mean nothing.
        var near = _progressView.RankViews.Where(rank =>
        {
            var (low, high, _) = Span(rank, step);
            return high >= edge - MostSlide && low <= top + MostSlide;
        });

        // The view is tilted, so a unit of height spans more of the screen high up than low down: a few passes
        // settle each slide.
        float Settle(LeaguesRankView rank, bool below)
        {
            var slide = 0f;
            for (var pass = 0; pass < Passes; pass++)
            {
                var (low, high, perUnit) = Span(rank, step + Vector3.Up * slide);
                slide += (below ? high - edge : low - top) / perUnit;
            }
            return slide;
        }

        return near.SelectMany(rank => new[] { Settle(rank, below: true), Settle(rank, below: false) })
            .Where(WithinReach)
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
        float At(float y) => Seen(rank.Node.Position with { Y = y }, step);
        return (At(bottom), At(top), At(top + 1) - At(top));
    }

    /// <summary>How high a point shows on the screen, as a share of its height, seen from the lens moved by a step.</summary>
    private float Seen(Vector3 point, Vector3 step) => _scrollCamera.cam.WorldToViewportPoint(point - step).Y;
}
