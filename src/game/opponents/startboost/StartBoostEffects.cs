/*
 * Shows how far a start boost has charged. Charge runs a shake tween whose length is the burn-out
 * time, and each of its steps raises a shared strength that drives both the jets and the
 * trembling. StopCharging ends the tween and puts the player back in place. Destroy must come
 * last, as it removes the particle systems.
 */
namespace DariVor.Features.StartBoost;

/// <summary>The jets, the smoke and the trembling of the player's character during one countdown.</summary>
internal sealed class StartBoostEffects
{
    private const float FrothPerStrength = 80000f;
    private const float MostFroth = 100f;
    private const float JetSizePerStrength = 200f;

    private readonly StartBoostConfiguration config;
    private readonly Node player;
    /// <summary>
    /// Taken before any shaking, so each offset starts from the same spot and cannot accumulate.
    /// </summary>
    private readonly Vector3 playerOriginalPosition;
    private readonly ParticleSystem buildUp;
    private readonly ParticleSystem burnOut;
    private Tween? shake;
    private float strength;

    public StartBoostEffects(StartBoostConfiguration config, Node player)
    {
        (this.config, this.player, playerOriginalPosition) = (config, player, player.LocalPosition);
        buildUp = config.startBoostBuildUpFX.Instantiate(player);
        burnOut = config.startBoostBurnOutFX.Instantiate(player);
        buildUp.Node.LocalPosition = burnOut.Node.LocalPosition = config.startBoostBuildUpPosition;
    }

    public bool IsCharging => shake is { IsActive: true };

    public void Charge(Action onUpdate, Action onBurnOut)
    {
        strength = 0f;
        // Strength is 0 here, so the jets start with no size instead of the one left by an earlier
        // charge.
        SizeJets();
        buildUp.Play();
        shake = Tween
            .Shake(player, () => Vector3.Zero, Tremble, Vector3.One, config.BurnOutValue, vibrato: 30, fadeOut: false)
            .SetEase(Ease.Linear)
            .OnUpdate(onUpdate)
            .OnComplete(onBurnOut);
    }

    public void StopCharging()
    {
        // Makes repeated calls harmless, as cancelling also happens when nothing is charging.
        if (shake is null)
            return;
        shake.Kill();
        shake = null;
        buildUp.Stop();
        player.LocalPosition = playerOriginalPosition;
    }

    public void PlayBurnOut() => burnOut.Play();

    public void Destroy()
    {
        buildUp.Node.Destroy();
        // The extra second leaves smoke that is already playing time to be seen.
        burnOut.Node.Destroy(delay: 1f);
    }

    private void Tremble(Vector3 swing)
    {
        strength = MathF.Min(strength + config.shakeForceIncreaseRate * Time.Delta, config.maxShakeForce);
        SizeJets();
        // The fraction of the full charge. With a rate of 0.2, a burn-out of 2 and a maximum of 2,
        // one second gives strength 0.2, charge 0.5 and a swing factor of 1.1.
        var charge = Maths.Clamp01(strength / (config.shakeForceIncreaseRate * config.BurnOutValue));
        player.LocalPosition = playerOriginalPosition + swing * Maths.Lerp(strength, config.maxShakeForce, charge);
    }

    private void SizeJets()
    {
        // The cap is met at a strength of only 0.00125, so after the first moments it is size, not
        // rate, that shows growth.
        buildUp.RateOverTime = MathF.Min(FrothPerStrength * strength, MostFroth);
        foreach (var jet in buildUp.Node.Children)
            jet.Get<ParticleSystem>()?.StartSize = (0f, JetSizePerStrength * strength);
    }
}
