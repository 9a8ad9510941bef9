namespace DariVor.Features.LevelEnd;

// The confetti over the podium falls behind the plates but over the finishers standing on it: they stand in a scene,
// which is drawn before any screen, so the pieces that would cover their faces are left out.
public sealed partial class LevelEndScreen
{
    private LevelEndPodiumWidget? standing;

    private List<Rect> ConfettiKeepOut => field ??= [];

    private void KeepConfettiOffTheFaces(Node podium)
    {
        standing = podium.Require<LevelEndPodiumWidget>();
        foreach (var graphic in topConfettiFxObject.GetAllInChildren<ParticleGraphic>(includeInactive: true))
            graphic.KeepOut = ConfettiKeepOut;
    }

    // After the podium's finishers have taken this frame's pose, and before anything is drawn.
    protected override void OnOverlay()
    {
        ConfettiKeepOut.Clear();
        if (standing.Exists() && standing.Node.ActiveInHierarchy && topConfettiFxObject.ActiveInHierarchy)
            standing.AddFacesSeen(Camera3dToUIManager.Instance.Camera.Require<Camera>(), ConfettiKeepOut);
    }
}
