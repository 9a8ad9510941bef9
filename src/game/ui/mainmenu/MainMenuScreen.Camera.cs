namespace DariVor.Features.MainMenu;

public sealed partial class MainMenuScreen
{
    private const float FieldOfView = 65;
    private const float FarPlane = 100;
    private const int NoTab = -1;

    // That tab's screen shows the world too, and moves the camera itself.
    private const int CardsTab = 1;

    internal static readonly Vector3 CameraPosition = new(0, 3.8f, -10);
    internal static readonly Vector3 CameraAngles = new(32, 3, 0);

    private static void SetupCamera()
    {
        AnimatedFOVManager.InstanceOrNull?.Kill();
        if (CameraController.InstanceOrNull is not { } rig)
            return;
        rig.SetFoV(FieldOfView);
        rig.SetFarClipPlane(FarPlane);
        rig.MainCamera.Node.LocalPosition = CameraPosition;
        rig.MainCamera.Node.LocalEulerAngles = CameraAngles;
        rig.SetCameraActive(true);
    }

    private static void SlideIn(UISlideTransitionParams? slide)
    {
        if (slide is not { PrevIndex: not NoTab } || CameraController.InstanceOrNull is not { } rig)
            return;
        if (slide.PrevIndex < slide.NextIndex)
            rig.SlideInRight();
        else
            rig.SlideInLeft();
    }

    private static void SlideOut(UISlideTransitionParams? slide)
    {
        if (
            slide is not { PrevIndex: not NoTab, NextIndex: not CardsTab }
            || CameraController.InstanceOrNull is not { } rig
        )
            return;
        if (slide.PrevIndex < slide.NextIndex)
            rig.SlideOutRight();
        else
            rig.SlideOutLeft();
    }
}
