/*
 * Shows the keys held, then brings in the newest with a fade, a shrink and a sparkle. AddKey
 * drives the whole sequence: it calls Show, starts the new key's tweens and schedules Hide. The
 * delays all count from that call, so they must be tuned together.
 */
namespace Zuntra.Optimisation.Chestroom;

/// <summary>A strip of keys that slides in to light a new one, and out again.</summary>
public sealed class ChestroomKeysPanel : Component
{
    private const float NewKeyScale = 4f;
    private const float NewKeySeconds = 0.35f;
    private const float SparkleDelay = 0.2f;
    private const float StaySeconds = 2.85f;

    public required Node _outSocket { get; init; }
    public required Node _inSocket { get; init; }
    public required Node _content { get; init; }
    public required IReadOnlyList<Image> keyImages { get; init; }
    public required ParticleSystem _particles { get; init; }
    public float _contentMoveDuration { get; init; } = 0.2f;

    public void Show()
    {
        _content.SetActive(true);
        foreach (var (i, key) in keyImages.Index())
            key.Enabled = i < ChestroomController.Instance.KeysCount;
        // Cancels a Hide still waiting from an earlier key, which would otherwise slide the strip
        // out and switch it off.
        _content.KillTweens();
        _content
            .TweenPosition(_inSocket.Position, _contentMoveDuration)
            .From(_outSocket.Position)
            .SetEase(Ease.OutBack);
    }

    public void Hide(float delay) =>
        _content
            .TweenPosition(_outSocket.Position, _contentMoveDuration)
            .SetDelay(delay)
            .OnComplete(() => _content.SetActive(false));

    /// <summary>
    /// Takes the new total, counted from 1: a total of 3 lights index 2, and 0 would index below
    /// the list.
    /// </summary>
    public void AddKey(int keys)
    {
        if (keys > keyImages.Count)
        {
            Log.Exception(new ArgumentOutOfRangeException(nameof(keys), "Cannot add key"));
            return;
        }
        // Must come before the new key is set up, because it sets Enabled on all the images from
        // KeysCount.
        Show();
        var key = keyImages[keys - 1];
        (key.Color, key.Enabled) = (Color.White.WithAlpha(0), true);
        key.TweenAlpha(1, NewKeySeconds).SetDelay(_contentMoveDuration);
        key.Node.TweenScale(1, NewKeySeconds)
            .From(new Vector3(NewKeyScale))
            .SetEase(Ease.OutElastic)
            .SetDelay(_contentMoveDuration);
        Tween.DelayedCall(_contentMoveDuration + SparkleDelay, Sparkle).SetTarget(this);
        Hide(StaySeconds);

        void Sparkle()
        {
            // Read when the sparkle plays, since the key moves with the strip until the slide
            // ends.
            _particles.Node.Position = key.Node.Position;
            _particles.Play();
        }
    }
}
