/*
 * Keeps at most one instantiated object under its own node and switches it together with the
 * camera that films it. Setup replaces the object and starts projecting; StopProjection hides it
 * without destroying it, so StartProjection can bring it back. Game events also switch the node
 * and camera: starting a game turns both off, while the main menu or a completed game turns them
 * on in Jurassic mode only.
 */
namespace DariVor.Features.MainMenu;

/// <summary>A camera that shows one 3D object inside the UI.</summary>
public sealed class Camera3dToUIManager : SingletonMB<Camera3dToUIManager>
{
    public required Node Camera { get; init; }
    public Node? ObjectToRender { get; private set; }

    /// <summary>
    /// The returned instance still belongs to this manager: the next Setup destroys it, so callers
    /// should not hold on to it.
    /// </summary>
    public Node Setup(Template<Node> objectToRender, float zDistance)
    {
        Node.SetActive(true);
        if (ObjectToRender.Exists())
            ObjectToRender.Destroy();
        var instance = ObjectToRender = objectToRender.Instantiate(Node);
        instance.LocalPosition = instance.LocalPosition with { Z = zDistance };
        StartProjection();
        return instance;
    }

    public void StartProjection() => SetProjecting(true);

    public void StopProjection() => SetProjecting(false);

    public void SetCameraActive(bool value) => Camera.SetActive(value);

    protected override void OnFirstFrame()
    {
        Listen(() => ref EventBus.OnStartButton, Disable);
        Listen(() => ref EventBus.OnMainMenu, Enable);
        Listen(() => ref EventBus.OnGameCompleted, Enable);
        SetCameraActive(false);
    }

    private void SetProjecting(bool value)
    {
        if (ObjectToRender.Exists())
            ObjectToRender.SetActive(value);
        SetCameraActive(value);
    }

    private void Disable()
    {
        Node.SetActive(false);
        SetCameraActive(false);
    }

    private void Enable()
    {
        if (LevelManager.Instance.Mode != LevelMode.Jurassic)
            return;
        Node.SetActive(true);
        SetCameraActive(true);
    }
}
