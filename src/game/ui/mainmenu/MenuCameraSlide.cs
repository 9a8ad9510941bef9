namespace DariVor.Features.MainMenu;

/// <summary>Slides the camera along with those screens of the navigation bar that show the world.</summary>
public static class MenuCameraSlide
{
    public const int CardsTab = 1;
    public const int HomeTab = 2;
    private const int NoTab = -1;

    public static void In(UITransitionParams? transitionParams)
    {
        if (
            transitionParams is not UISlideTransitionParams { PrevIndex: not NoTab } slide
            || CameraController.InstanceOrNull is not { } rig
        )
            return;
        if (slide.PrevIndex < slide.NextIndex)
            rig.SlideInRight();
        else
            rig.SlideInLeft();
    }

    /// <param name="unlessTo">The tab whose screen shows the world too, and moves the camera itself.</param>
    public static void Out(UITransitionParams? transitionParams, int unlessTo)
    {
        if (
            transitionParams is not UISlideTransitionParams { PrevIndex: not NoTab } slide
            || slide.NextIndex == unlessTo
            || CameraController.InstanceOrNull is not { } rig
        )
            return;
        if (slide.PrevIndex < slide.NextIndex)
            rig.SlideOutRight();
        else
            rig.SlideOutLeft();
    }
}
