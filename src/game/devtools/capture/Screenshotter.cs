/*
 * Gathers the character models under its root node, switches their animators off on the first
 * frame so that poses hold still, and then watches for the key. A press starts a routine that
 * shows one model at a time and hands the camera and a file path to the host's picture service.
 */
namespace DariVor.Features.DevTools;

/// <summary>At the S key, saves each character model of its scene as a see-through icon. Its camera's target sets the size.</summary>
public sealed class Screenshotter : Component
{
    public const string SceneName = "Capture";
    /// <summary>
    /// ResetAllSettings finds the icons to delete by this ending, so saved names must keep it.
    /// </summary>
    public const string Suffix = "_icon.png";

    private List<Node> targets = [];
    private Routine? capture;

    public static string Folder => Path.Combine(Host.DataFolder, "Img", "CharacterIcons");

    protected override void OnCreated() =>
        targets = [
            .. Node.Root.GetAllInChildren<HumanoidController>(includeInactive: true).Select(model => model.Node),
        ];

    protected override void OnFirstFrame() =>
        Node.Root.GetAllInChildren<Animator>(includeInactive: true).ForEach(animator => animator.Enabled = false);

    protected override void OnFrame()
    {
        // A press during a capture is dropped, since two routines would switch the same models on
        // and off.
        if (!Input.WasKeyPressed(Key.S) || capture is { IsRunning: true })
            return;
        Log.Info("<color=cyan>[Screenshotter] GRAB INPUT</color>");
        capture = StartRoutine(Capture());
    }

    private IEnumerator<Wait> Capture()
    {
        Directory.CreateDirectory(Folder);
        foreach (var target in targets)
        {
            targets.ForEach(model => model.SetActive(model == target));
            Log.Info($"<color=magenta>[Screenshotter:Grabbing] {target.Name}</color>");
            // The change of active model needs a new frame before the camera can show it.
            yield return Wait.NextFrame;
            var path = Path.Combine(Folder, target.Name + Suffix);
            Log.Info($"<color=red>{path}</color>");
            Host.Services.SavePicture?.Invoke(Node.Require<Camera>(), path);
        }
    }
}
