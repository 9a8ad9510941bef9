namespace DariVor.Features.Race;

/// <summary>The name above a bot, which fades in as the camera comes near.</summary>
public sealed class CharPositionIndicatorController : Component
{
    // Turning its front to the camera mirrors it.
    private static readonly Vector3 Unmirrored = new(-1, 1, 1);
    private static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    // A rival on the player's heels is nearer the camera than they are, and its name would cover them.
    private const float VanishDistance = 2.5f;
    private const float FullSizeDistance = 5.5f;

    private CanvasGroup? canvasGroup;
    private CharController? charController;

    public required Node profileContainer { get; init; }

    public void UpdateProfile(PlayerProfile profile, CharController charController)
    {
        this.charController = charController;
        canvasGroup = profileContainer.Require<CanvasGroup>();
        profileContainer.SetActive(true);
        profileContainer.LocalScale = Unmirrored;
        profileContainer.Require<ProfileView>().SetProfile(profile, isPlayer: false);
    }

    protected override void OnFrame()
    {
        if (canvasGroup is null || charController is null || LevelManager.Instance.Mode == LevelMode.Endless)
            return;
        if (CameraController.InstanceOrNull is not { } rig)
            return;
        var distance = charController.DistanceFromCamera.GetDistanceFromCamera();
        var reach = rig.profileViewVisibilityDistance;
        canvasGroup.Alpha = distance < reach ? MathF.Min((reach - distance) / distance, rig.profileViewMaxOpacity) : 0;
        if (distance >= reach)
            return;
        profileContainer.Rotation = rig.MainCamera.Node.Rotation * AboutFace;
        var depth = rig.MainCamera.Node.InverseTransformPoint(profileContainer.Position).Z;
        profileContainer.LocalScale = Unmirrored * Maths.InverseLerp(VanishDistance, FullSizeDistance, depth);
    }
}
