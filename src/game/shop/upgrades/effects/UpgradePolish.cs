/*
 * Plays a particle effect above the menu's character when the matching UpgradePolishEvent is
 * raised. The three listeners share Play, which places the effect, stops all of them and starts
 * the wanted one. An effect left null is passed over, and the others play on.
 */
using DariVor.Features.SkinShop;

namespace DariVor.Features.Upgrades;

/// <summary>A burst above the menu's character when a stat is upgraded.</summary>
public sealed class UpgradePolish : Component
{
    private const float Height = 2;

    public ParticleSystem? damageEffect { get; init; }
    public ParticleSystem? glideEffect { get; init; }
    public ParticleSystem? passiveIncomeEffect { get; init; }

    /// <summary>
    /// The character comes from the shop's preview with SkinShop on, and otherwise from the
    /// showcase. If there is none, the position is the world's origin.
    /// </summary>
    public static Vector3 GetEffectPosition()
    {
        var character = FeatureManager.Configuration.SkinShop
            ? ShopItemsPreviewManager.InstanceOrNull?.CurrentCharacter
            : ShowcaseCharacter.InstanceOrNull?.currentCharacter;
        return character.Exists() ? character.Position + Vector3.Up * Height : Vector3.Zero;
    }

    public void PlayDamageEffect() => Play(damageEffect);

    public void PlayGlideEffect() => Play(glideEffect);

    public void PlayPassiveIncomeEffect() => Play(passiveIncomeEffect);

    public void StopAllEffect()
    {
        damageEffect?.Stop();
        glideEffect?.Stop();
        passiveIncomeEffect?.Stop();
    }

    protected override void OnEnabled()
    {
        Listen(() => ref UpgradePolishEvent.OnDamageUpgrade, PlayDamageEffect);
        Listen(() => ref UpgradePolishEvent.OnGlideUpgrade, PlayGlideEffect);
        Listen(() => ref UpgradePolishEvent.OnPassiveIncomeUpgrade, PlayPassiveIncomeEffect);
    }

    private void Play(ParticleSystem? effect)
    {
        if (effect is null)
            return;
        effect.Node.Position = GetEffectPosition();
        // This stops the wanted effect too, so it has to come before Play.
        StopAllEffect();
        effect.Play();
    }
}
