namespace DariVor.Common.Animation;

/// <summary>The way of one currency icon: a burst out of where it was earned, a hover, and a flight to its counter.</summary>
internal static class CurrencyIconFlight
{
    private const float MinSpread = 100;
    private const float MaxSpread = 150;
    private const float BurstDuration = 0.35f;
    private const float LongestHover = 0.2f;
    private const float FlightDuration = 0.8f;
    private const float PulseScale = 1.25f;
    private const float PulseDuration = 0.15f;
    private const float StrengthenSeconds = 0.25f;

    /// <param name="gathering">How strongly it is drawn until it leaves for the counter, where it comes to full strength.</param>
    /// <param name="clearOf">
    /// What on the screen it is to keep off: it comes out at the edge of it that faces the counter and gathers beyond,
    /// so that it never lies over it on its way.
    /// </param>
    public static TweenSequence Launch(Image icon, Vector3 start, Vector3 end, float gathering, Rect? clearOf = null)
    {
        var (particle, spread) = (icon.Node, Rng.Cosmetic.InsideUnitCircle * Rng.Cosmetic.Range(MinSpread, MaxSpread));
        particle.SetActive(true);
        if (clearOf is { } keptOff)
            (start, spread) = Beyond(keptOff, icon, start, end, spread);
        particle.LocalScale = Vector3.Zero;
        particle.Position = start;
        SetAlpha(icon, gathering);
        return Tween
            .Sequence(particle)
            .Append(particle.TweenPosition(start + spread.WithZ(), BurstDuration).SetEase(Ease.OutBack))
            .Join(particle.TweenScale(1, BurstDuration).SetEase(Ease.OutBack))
            .AppendInterval(Rng.Cosmetic.Range(0, LongestHover))
            .Append(particle.TweenPosition(end, FlightDuration).SetEase(Ease.InOutSine))
            .Join(Tween.Value(particle, gathering, 1, StrengthenSeconds, alpha => SetAlpha(icon, alpha)));
    }

    // Anything on the far side of the line through the edge's point, square to the way to the counter, lies further
    // from the middle than the corners of what is kept off, and so does the straight way on from there to the counter.
    private static (Vector3 Start, Vector2 Spread) Beyond(
        Rect keptOff,
        Image icon,
        Vector3 start,
        Vector3 end,
        Vector2 spread
    )
    {
        icon.Node.LocalScale = Vector3.One;
        var (reach, own) = (keptOff.Size.Length() / 2, icon.RectNode.ScreenRect.Size.Length() / 2);
        var away = Vector2.Normalize(end.XY - keptOff.Center);
        var along = Vector2.Dot(spread, away);
        return ((keptOff.Center + away * (reach + own)).WithZ(start.Z), along < 0 ? spread - 2 * along * away : spread);
    }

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
