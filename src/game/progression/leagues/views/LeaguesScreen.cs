/*
 * Swaps the game's main camera for the tower's scene while the leagues are open, and back again on
 * closing. Open picks between the normal scene and the first-time introduction. Each frame the
 * screen asks the scene where the player is relative to the camera and shows the matching arrow,
 * if any.
 */
namespace DariVor.Features.Leagues;

/// <summary>The buttons over the tower, which its own camera draws in place of the race's.</summary>
public sealed class LeaguesScreen : UIScreen
{
    public required Button BackButton { get; init; }
    public required Button _upButton { get; init; }
    public required Button _downButton { get; init; }

    private static LeaguesManager Leagues => LeaguesManager.Instance;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        CameraController.Instance.SetCameraActive(false);
        Camera3dToUIManager.Instance.StopProjection();
        // Steps waiting to be played take precedence over the introduction, even when it has not
        // been seen yet.
        if (Leagues.IsFirstTimeUserExperienceComplete || Leagues.IsPendingCompletedSteps)
            Leagues.ShowScene();
        else
            Leagues.ShowFirstTimeUserExperience();
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        CameraController.Instance.SetCameraActive(true);
        Leagues.UpdateState(false);
        Leagues.HideScene();
    }

    public void Callback_OnBackButtonClicked() => LoadingView.Show(NavigationBar.Instance.OpenTab<MainMenuScreen>);

    /// <summary>
    /// Both arrows glide to the player with the same call; they differ only in when they are shown.
    /// A press during a glide does nothing.
    /// </summary>
    public void Callback_OnUpButtonClicked() => Leagues.SceneView.ReFocusCamera(instant: false);

    public void Callback_OnDownButtonClicked() => Leagues.SceneView.ReFocusCamera(instant: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        BackButton.Clicked += Callback_OnBackButtonClicked;
        _upButton.Clicked += Callback_OnUpButtonClicked;
        _downButton.Clicked += Callback_OnDownButtonClicked;
    }

    protected override void OnFrame()
    {
        // The status is negative when the player is above the view, so the up arrow shows; within
        // reach it is 0 and both are hidden.
        var status = Leagues.SceneView.GetCameraFocusStatus();
        _upButton.Node.SetActive(status < 0);
        _downButton.Node.SetActive(status > 0);
    }
}
