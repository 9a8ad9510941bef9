/*
 * Switches a racer's particle effects and its coin label on and off. Effects that must replay are
 * turned off before they are turned on, since switching on a node that is already on starts
 * nothing. The spray is set anew from the water and the camera distance each time UpdateSpray
 * runs.
 */
using DariVor.Engine.UI;

namespace DariVor.Features.Racers;

public sealed partial class CharRigidController
{
    private const float BumpTrailRate = 20f;
    private const float LabelPunch = 0.3f;
    private const float LabelPunchSeconds = 0.4f;

    private int multiplierCount = 1;

    public required Node bumpSpark { get; init; }
    public required ParticleSystem bumpParticle { get; init; }
    public required ParticleSystem electricParticle { get; set; }
    public required ParticleSystem electricParticleV2 { get; init; }
    public required Node FreezeWaveFXObject { get; init; }
    public required Node TubeMiddleWaterEffects { get; init; }
    public required Node LandingEffects { get; init; }
    public required Label multiplierText { get; init; }
    public required ChestKey ChestKey { get; init; }

    private bool IsNearCamera =>
        charController.DistanceFromCamera.GetDistanceFromCamera() < CameraController.Instance.animatorOptimizerDistance;

    public void BumpSpark(Vector3 pos) => ShowAt(bumpSpark, pos);

    /// <summary>
    /// The rate is per unit travelled, so a racer standing still leaves no trail.
    /// </summary>
    public void BumpTrail() => bumpParticle.RateOverDistance = BumpTrailRate;

    public void StopBumpTrail() => bumpParticle.RateOverDistance = 0;

    public void ShowLanding()
    {
        LandingEffects.SetActive(false);
        LandingEffects.SetActive(true);
    }

    public void SetElectricVFX(bool on)
    {
        if (on)
            electricParticle.Play();
        else
            electricParticle.Stop();
    }

    public void AddMultiplier()
    {
        multiplierText.Node.Parent?.SetActive(true);
        // Counts up before it is shown: from the starting 1, the first call reads Coins x2.
        multiplierText.Text = $"Coins x{++multiplierCount}";
        // A punch still running is brought to its end first, so that the next one starts from the
        // label's proper scale.
        multiplierText.Node.KillTweens(complete: true);
        multiplierText.Node.PunchScale(new Vector3(LabelPunch), LabelPunchSeconds);
    }

    /// <summary>Plays an effect from its start, upright at a point.</summary>
    private static void ShowAt(Node effect, Vector3 point)
    {
        // Hidden while it moves, so that it is not seen jumping from its last place.
        effect.SetActive(false);
        (effect.Position, effect.Rotation) = (point, Quaternion.Identity);
        effect.Teleport();
        effect.SetActive(true);
    }

    private void UpdateSpray() => TubeMiddleWaterEffects.SetActive(charController.IsOnWater && IsNearCamera);
}
