namespace DariVor.Common.Animation;

/// <summary>The way of one currency icon: a burst out of where it was earned, a hover, and a flight to its counter.</summary>
internal static class CurrencyIconFlight
{
    private const float GoldenTurn = 0.618034f;
    private const float MaxSpread = 150;
    private const float BurstDuration = 0.35f;
    private const float LongestHover = 0.2f;
    private const float FlightDuration = 0.8f;
    private const float PulseScale = 1.25f;
    private const float PulseDuration = 0.15f;
    private const float StrengthenSeconds = 0.25f;

    /// <param name="place">
    /// Which of how many icons of one burst it is, and the turn of that burst: each takes a place of its own in the ring,
    /// so that a few are spread over it rather than heaped where chance puts them together.
    /// </param>
    /// <param name="gathering">How strongly it is drawn until it leaves for the counter, where it comes to full strength.</param>
    /// <param name="clearOf">
    /// What on the screen it is to keep off: it comes out at the edge of it and bursts beyond, where it can on the side
    /// that faces the counter, so that it never lies over it on its way.
    /// </param>
    public static TweenSequence Launch(
        Image icon,
        (int Index, int Count, float Turn) place,
        Vector3 start,
        Vector3 end,
        float gathering,
        Rect? clearOf = null
    )
    {
        var (particle, spread) = (icon.Node, Spread(place));
        particle.SetActive(true);
        particle.LocalScale = Vector3.One;
        var reach = MaxSpread + icon.RectNode.ScreenRect.Size.Length() / 2;
        // Coins and gems burst round the very place they were earned; only what keeps clear of its origin moves away.
        var burst = start.XY;
        if (clearOf is { } keptOff)
        {
            burst = Beyond(keptOff, end.XY, reach);
            // With no clear room on the whole screen the burst lies inside what is kept off, and comes out of it there.
            var outward = burst - keptOff.Nearest(burst);
            start = (
                outward.LengthSquared() < 1e-6f
                    ? burst
                    : keptOff.Nearest(burst) + Vector2.Normalize(outward) * (reach - MaxSpread)
            ).WithZ(start.Z);
        }
        particle.LocalScale = Vector3.Zero;
        particle.Position = start;
        SetAlpha(icon, gathering);
        return Tween
            .Sequence(particle)
            .Append(particle.TweenPosition((burst + spread).WithZ(start.Z), BurstDuration).SetEase(Ease.OutBack))
            .Join(particle.TweenScale(1, BurstDuration).SetEase(Ease.OutBack))
            .AppendInterval(Rng.Cosmetic.Range(0, LongestHover))
            .Append(particle.TweenPosition(end, FlightDuration).SetEase(Ease.InOutSine))
            .Join(Tween.Value(particle, gathering, 1, StrengthenSeconds, alpha => SetAlpha(icon, alpha)));
    }

    /// <summary>
    /// Where in the ring an icon of a burst lands, from its middle: each a golden turn on from the last and a step
    /// further out, so that they cover the ring evenly from the middle to its rim, at any count; each strays a little,
    /// so that no pattern shows.
    /// </summary>
    private static Vector2 Spread((int Index, int Count, float Turn) place)
    {
        var angle = (place.Turn + place.Index * GoldenTurn) * MathF.Tau + Rng.Cosmetic.Range(-0.2f, 0.2f);
        var outwards =
            MaxSpread * MathF.Sqrt((place.Index + Rng.Cosmetic.Range(0.3f, 0.7f)) / Math.Max(place.Count, 1));
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outwards;
    }

    // The middle of a burst that stays on the screen and clear of what is kept off: just beyond the edge where the way
    // to the counter leaves it, or, where the screen has no room there, just beyond the edge of another side; with no
    // room anywhere, on the screen all the same. A star that comes out at the edge nearest that middle and bursts to
    // anywhere within its reach moves away from what is kept off all the way.
    private static Vector2 Beyond(Rect keptOff, Vector2 end, float reach)
    {
        bool IsClear(Vector2 centre) => Vector2.Distance(keptOff.Nearest(centre), centre) >= reach - 0.5f;
        var away = end == keptOff.Center ? Vector2.UnitY : Vector2.Normalize(end - keptOff.Center);
        var half = keptOff.Size / 2;
        var exit = keptOff.Center + away * MathF.Min(half.X / MathF.Abs(away.X), half.Y / MathF.Abs(away.Y));
        // Past a corner the edge falls behind more slowly than the burst moves on, but never by more than its diagonal.
        var along = exit;
        for (var step = 0f; step < reach + keptOff.Size.Length() && !IsClear(along); step += 4)
            along = exit + away * step;
        var onTheWay = OnScreen(along, reach);
        if (IsClear(onTheWay))
            return onTheWay;
        Vector2[] sides =
        [
            new(keptOff.XMax + reach, exit.Y),
            new(keptOff.X - reach, exit.Y),
            new(exit.X, keptOff.YMax + reach),
            new(exit.X, keptOff.Y - reach),
        ];
        var clear = sides.Select(centre => OnScreen(centre, reach)).Where(IsClear).ToList();
        return clear.Count > 0 ? clear.MinBy(centre => Vector2.Distance(centre, exit)) : onTheWay;
    }

    private static Vector2 OnScreen(Vector2 centre, float reach) =>
        Vector2.Clamp(centre, new(reach), Screen.Size - new Vector2(reach));

    /// <summary>On arrival it comes to the front, swells and settles, with a light tap of the hand.</summary>
    public static void AppendPulse(TweenSequence flight, Node particle) =>
        flight
            .AppendCallback(() =>
            {
                particle.SetAsLastSibling();
                particle.LocalScale = new Vector3(PulseScale);
                GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
            })
            .Append(particle.TweenScale(1, PulseDuration));

    private static void SetAlpha(Image icon, float alpha) => icon.Color = icon.Color.WithAlpha(alpha);
}
