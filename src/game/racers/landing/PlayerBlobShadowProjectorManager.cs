/*
 * Shows a shadow at the player's position whenever the player is off the tube, provided the
 * landing marker's own shadow form is turned off. The status change sets one flag, which both
 * shows the shadow and lets the late frame move it.
 */
namespace DariVor.Features.LandingPositionIndicator;

/// <summary>Keeps a shadow under the flying player, when the landing marker is not a shadow itself.</summary>
public sealed class PlayerBlobShadowProjectorManager : Component
{
    private bool mustAlign;

    public required Node playerBlobShadowProjectorRootTransform { get; init; }
    public required Node playerPositionTransform { get; init; }
    public required CharController playerCharController { get; init; }

    protected override void OnFirstFrame()
    {
        if (!FeatureManager.Configuration.LandingPositionIndicator.Config.DisplayAsShadow)
            Listen(() => ref EventBus.OnCharacterStatusChange, OnCharacterStatusChange);
        // Hidden at the start in either case; without the listener above nothing here shows it
        // again.
        playerBlobShadowProjectorRootTransform.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        // Copied from the drawn position, late in the frame, so the shadow keeps to where the
        // player is seen.
        if (mustAlign)
            playerBlobShadowProjectorRootTransform.Position = playerPositionTransform.DrawPosition;
    }

    private void OnCharacterStatusChange(
        CharController controller,
        CharacterStatus lastStatus,
        CharacterStatus currentStatus
    )
    {
        if (controller != playerCharController)
            return;
        mustAlign = currentStatus != CharacterStatus.OnTube;
        playerBlobShadowProjectorRootTransform.SetActive(mustAlign);
    }
}
