/*
 * Puts the shared camera into the home screen's pose. Open calls SetupCamera before the menu slide
 * starts.
 */
namespace DariVor.Features.MainMenu;

public sealed partial class MainMenuScreen
{
    private const float FieldOfView = 65;
    private const float FarPlane = 100;

    internal static readonly Vector3 CameraPosition = new(0, 3.8f, -10);
    internal static readonly Vector3 CameraAngles = new(32, 3, 0);

    private static void SetupCamera()
    {
        // A running field-of-view animation would overwrite the value set below, so it ends first,
        // even when there is no camera rig.
        AnimatedFOVManager.InstanceOrNull?.Kill();
        if (CameraController.InstanceOrNull is not { } rig)
            return;
        rig.SetFoV(FieldOfView);
        rig.SetFarClipPlane(FarPlane);
        rig.MainCamera.Node.LocalPosition = CameraPosition;
        rig.MainCamera.Node.LocalEulerAngles = CameraAngles;
        rig.SetCameraActive(true);
    }
}
