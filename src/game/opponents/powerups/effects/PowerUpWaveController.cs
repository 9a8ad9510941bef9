namespace DariVor.Features.PowerUps;

/// <summary>Lifts the player onto a wave, which takes the steering and carries it over everything.</summary>
public sealed class PowerUpWaveController : Powerup
{
    private Node? waveVisualObject;
    private Vector3? waveVisualRootCachePosition;
    private bool mustWave;
    private float lift;
    private float restingHeight;
    private float liftedHeight;

    /// <summary>Its first child is the part that sinks at the end.</summary>
    public required Template<Node> waveVisualPrefab { get; init; }
    public required Curve accelerationCurve { get; init; }
    public required float maxAcceleration { get; init; }
    public required AudioClip sound { get; init; }
    public float heightAnimInDuration { get; init; } = 1;
    public float heightAnimOutDuration { get; init; } = 0.5f;
    public float charHeightOffset { get; init; } = 1.7f;
    public float waveHeightOffset { get; init; } = 2.1f;

    private Node? Crest => waveVisualObject?.Children[0];

    public void EnablePowerUp()
    {
        // A wave taken while the last one still sinks: that one goes at once, and its end does not cut this one short.
        Crest?.KillTweens();
        Calm();
        Begin(Surf());
    }

    /// <summary>Raises the racer from where it is, or lowers it, but never below its own seat.</summary>
    public void OffsetCharacter(float yOffset, float duration)
    {
        this.KillTweens();
        Tween.To(this, () => lift, Lift, MathF.Max(0, lift + yOffset), duration).SetEase(Ease.OutBounce);
    }

    public void OffsetWave(float yOffset, float duration) =>
        Crest
            ?.TweenLocalY(Crest.LocalPosition.Y + yOffset, duration)
            .SetEase(Ease.OutBounce)
            .OnComplete(OnOffsetWaveComplete);

    public void OnOffsetWaveComplete()
    {
        Calm();
        Node.SetActive(false);
    }

    protected override void End()
    {
        StopAllRoutines();
        Player.isOnWave = false;
        if (!mustWave)
        {
            Node.SetActive(false);
            return;
        }
        Player.EnableControl();
        OffsetCharacter(-charHeightOffset, heightAnimOutDuration);
        OffsetWave(-waveHeightOffset, heightAnimOutDuration);
    }

    protected override void OnLateFrame()
    {
        if (!mustWave || waveVisualObject is null || Crest is not { } crest)
            return;
        Lift(lift);
        var rider = Racer.CharVisualContainer;
        waveVisualObject.Position = rider.DrawPosition;
        waveVisualObject.EulerAngles = new(0, rider.DrawRotation.EulerAngles.Y, 0);
        if (!PowerUpsManager.IsV2)
            crest.Position += crest.Forward * Time.Delta;
    }

    private IEnumerator<Wait> Surf()
    {
        yield return Roulette(PowerUpType.Wave, Manager.GetWaveDuration());
        var settledAt = Time.Now;
        yield return Wait.Until(() => Racer.IsOnTube);
        Mount();
        yield return Wait.Seconds(Manager.GetWaveDuration() - (Time.Now - settledAt));
        DisablePowerUp();
    }

    private void Mount()
    {
        mustWave = Player.isOnWave = true;
        Player.DisableControl();
        Racer.WavePowerUpBoost(accelerationCurve, Manager.GetWaveDuration(), maxAcceleration);
        var crest = Show(ref waveVisualObject, waveVisualPrefab, null).Children[0];
        crest.LocalPosition = waveVisualRootCachePosition ??= crest.LocalPosition;
        OffsetCharacter(charHeightOffset, heightAnimInDuration);
        Manager.PlaySound(sound);
    }

    private void Calm()
    {
        mustWave = false;
        waveVisualObject?.SetActive(false);
    }

    // A jump, a landing and a fall each seat the racer anew: the lift goes on top of whatever height they left.
    private void Lift(float height)
    {
        var rider = Racer.CharVisualContainer;
        if (rider.LocalPosition.Y != liftedHeight)
            restingHeight = rider.LocalPosition.Y;
        (lift, liftedHeight) = (height, restingHeight + height);
        rider.LocalPosition = rider.LocalPosition with { Y = liftedHeight };
    }
}
