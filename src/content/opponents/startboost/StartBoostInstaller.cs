/*
 * Adds a StartBoostManager to the scene and hands it its effects, sounds and shake limits in one
 * config. The two particle effects go in as factories, each of which builds its node and then
 * requires a ParticleSystem on it.
 */
using DariVor.Features.StartBoost;

namespace DariVor.Content.Opponents;

public static class StartBoostInstaller
{
    public static void Install(Scene scene) =>
        scene.AddManager(
            new StartBoostManager
            {
                config = new()
                {
                    startBoostBuildUpFX = new(() => Effects.StartJets().OnDemand(out _).Require<ParticleSystem>()),
                    startBoostBurnOutFX = new(() => Effects.BurnOut().OnDemand(out _).Require<ParticleSystem>()),
                    startBoostBuildUpPosition = new(0, -0.25f, -0.5f),
                    maxShakeForce = 0.05f,
                    shakeForceIncreaseRate = 0.005f,
                    startBoostBuildUpSFX = SFXAudioType.startBoostBuildUp,
                    startBoostSFX = SFXAudioType.startBoost,
                    burnOutSFX = SFXAudioType.pouf,
                },
            }
        );
}
