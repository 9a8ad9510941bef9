/*
 * Shows a glider with its sun in an old or a new look, chosen once on the first frame, and keeps
 * the sun turned to the camera. Collect raises the event, then swaps the model for an effect at
 * the racer's place.
 */
namespace DariVor.Features.Track;

/// <summary>The glider that hangs in the air beside a track.</summary>
public sealed class MidAirCollectableController : Component
{
    private const float EffectSeconds = 3f;

    public required Node visualContainer { get; init; }
    public required Node OldGlider { get; init; }
    public required Node OldSunWrapper { get; init; }
    public Node? NewGlider { get; init; }
    public Node? GlowFX { get; init; }
    public Node? NewSunWrapper { get; init; }
    public required Node CollectEffects { get; init; }
    public required Node BackgroundSun { get; init; }

    public void Collect(Node racerBody)
    {
        EventBus.OnDefaultGliderTaken?.Invoke();
        (Node.Position, Node.Rotation) = (racerBody.Position, racerBody.Rotation);
        visualContainer.SetActive(false);
        CollectEffects.SetActive(true);
        // The node stays for three seconds because the effects belong to it.
        Node.Destroy(EffectSeconds);
    }

    protected override void OnFirstFrame()
    {
        // The new look needs the setting and all three of its nodes; if one is missing, the old
        // look stays whole.
        if (!FeatureManager.Configuration.NewVFX || NewGlider is null || GlowFX is null || NewSunWrapper is null)
            return;
        OldGlider.SetActive(false);
        OldSunWrapper.SetActive(false);
        NewGlider.SetActive(true);
        GlowFX.SetActive(true);
        NewSunWrapper.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        // Done late in the frame, after ordinary frame updates may have moved the camera; without
        // a main camera the sun keeps its last direction.
        if (Camera.Main is { } camera)
            BackgroundSun.LookAt(camera.Node.Position);
    }
}
