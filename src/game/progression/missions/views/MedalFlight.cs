/*
 * Animates the medals of a claimed mission from its row to the track's medal. Play starts one
 * independent sequence per copy: burst, wait, flight, landing, removal. Only the last copy's
 * sequence carries the callback, so the caller can pay out when the show is over.
 */
namespace DariVor.Features.Missions;

/// <summary>Bursts copies of a row's medal out, and flies them to the track one after another.</summary>
internal static class MedalFlight
{
    private const float BurstDuration = 0.35f;
    /// <summary>
    /// Serves as the step between copies and as the top of their random wait, so the last copy
    /// never leaves before an earlier one.
    /// </summary>
    private const float Stagger = 0.2f;

    /// <summary>
    /// Needs a count of at least 1, since the callback hangs on the last copy.
    /// </summary>
    public static void Play(Image medal, int count, MissionsRewardView track, Action onLastLanded)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = new RectNode("Flying medal") { Size = medal.RectNode.Size, LocalScale = Vector3.Zero }
                .With(new Image { Sprite = medal.Sprite, RaycastTarget = false })
                .Spawn(track._overlayLayer);
            copy.Position = medal.Node.Position;
            var spread = Rng.Cosmetic.InsideUnitCircle * Rng.Cosmetic.Range(50f, 100f);
            // The target is worked out now, not when the flight starts. The copy with i = 2 lands
            // after 0.35 + 0.4 + 0.8 = 1.55 seconds, plus up to 0.2 of random wait.
            Tween
                .Sequence()
                .Append(
                    copy.TweenLocalPosition(copy.LocalPosition + spread.WithZ(), BurstDuration).SetEase(Ease.OutBack)
                )
                .Join(copy.TweenScale(1f, BurstDuration).SetEase(Ease.OutBack))
                .AppendInterval(Rng.Cosmetic.Range(0f, Stagger) + i * Stagger)
                .Append(
                    copy.TweenLocalPosition(track._overlayLayer.InverseTransformPoint(track._medal.Position), 0.8f)
                        .SetEase(Ease.InOutSine)
                )
                .AppendCallback(() => Land(copy))
                .Append(copy.TweenScale(1f, 0.15f))
                .AppendCallback(copy.Destroy)
                .OnComplete(i == count - 1 ? onLastLanded : null);
        }
    }

    private static void Land(Node copy)
    {
        copy.SetAsLastSibling();
        // Jumps above full size, so that the next tween has something to shrink back from.
        copy.LocalScale = new Vector3(1.25f);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.cardPlace);
    }
}
