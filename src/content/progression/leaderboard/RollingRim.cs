using Zuntra.Meta;

namespace DariVor.Content.Progression;

/// <summary>
/// Fades the board's rows far into its rim while they roll past it, so that none is seen cut in two, and over the
/// border alone once they have come to rest clear of it.
/// </summary>
internal sealed class RollingRim : Component
{
    private const float EaseSeconds = 0.3f;

    public required RectMask Rim { get; init; }
    public required LeaderboardLayout Layout { get; init; }
    public required float Resting { get; init; }
    public required float Rolling { get; init; }

    protected override void OnLateFrame() =>
        Rim.EdgeFade = Maths.MoveTowards(
            Rim.EdgeFade,
            Layout.IsAnimating ? Rolling : Resting,
            Time.UnscaledDelta * (Rolling - Resting) / EaseSeconds
        );
}
