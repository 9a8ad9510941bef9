/*
 * Sets a scenery at its end of the track, hides the start one some seconds into a race, and lays
 * its own fog over the global one. On its first frame it joins the loaded world, which positions
 * it straight away if the tube exists, then listens for race events and swaps the fog. The fog it
 * found is put back when it is destroyed.
 */
namespace DariVor.Features.Worlds;

/// <summary>The root of a world's start or finish scenery. Its first child is what is hidden and shown.</summary>
public sealed class EnvironmentController : Component
{
    private const float SecondsUntilHidden = 3f;

    public required bool isStartEnvironment;
    public List<Node> SceneElementsToHideAtPool = [];
    public List<Node> SceneElementsToShowAtPool = [];
    public bool useFogRuntime;
    public bool fogEnabled;
    public Color fogColor;
    public float fogStart;
    public float fogEnd;

    private (bool Enabled, Color Color, float Start, float End) previousFog;
    private Routine? pendingHide;
    private Node? content;

    /// <summary>It has been moved to an end of a newly laid track.</summary>
    public event Action? Placed;

    public void SetPosition(TubeSceneController? tube)
    {
        if (tube.Exists())
            SetPosition(tube.Node.Position, tube.Node.Rotation);
    }

    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        (Node.Position, Node.Rotation) = (position, rotation);
        Node.Teleport();
        Placed?.Invoke();
    }

    public void HideEnvironment()
    {
        if (!isStartEnvironment)
            return;
        // A countdown still running is stopped first, so that a repeated start leaves just the
        // newest one.
        pendingHide?.Stop();
        pendingHide = StartRoutine(HideWhenLeftBehind());
    }

    public void RestoreEnvironment()
    {
        // Stops the countdown as well, or it could hide the scenery again after this call.
        pendingHide?.Stop();
        content?.SetActive(true);
    }

    public void StorePreviousFog()
    {
        var air = RenderSettings.Atmosphere;
        previousFog = (RenderSettings.Fog, air.Horizon, air.FogStart, air.FogEnd);
    }

    public void ApplyFog() => SetFog((fogEnabled, fogColor, fogStart, fogEnd));

    public void RestorePreviousFog() => SetFog(previousFog);

    protected override void OnFirstFrame()
    {
        WorldManager.Instance.Environment?.Add(this);
        Listen(() => ref EventBus.OnRaceStart, HideEnvironment);
        Listen(() => ref EventBus.OnMainMenu, RestoreEnvironment);
        Listen(() => ref EventBus.OnJurassicRacePlay, RestoreEnvironment);
        // Has to precede ApplyFog, or the fog saved for later would be this scenery's own.
        StorePreviousFog();
        ApplyFog();
        content = Node.Children is [var first, ..] ? first : null;
    }

    protected override void OnDestroyed()
    {
        RestorePreviousFog();
    }

    private IEnumerator<Wait> HideWhenLeftBehind()
    {
        yield return Wait.Seconds(SecondsUntilHidden);
        // Checked after the wait: if the game is no longer started by then, the scenery stays
        // visible.
        if (GameManager.GameStarted)
            content?.SetActive(false);
    }

    private void SetFog((bool Enabled, Color Color, float Start, float End) fog)
    {
        // Guards both applying and restoring, so a scenery without runtime fog leaves the render
        // settings alone.
        if (!useFogRuntime)
            return;
        RenderSettings.Fog = fog.Enabled;
        RenderSettings.Atmosphere = RenderSettings.Atmosphere with
        {
            Horizon = fog.Color,
            FogStart = fog.Start,
            FogEnd = fog.End,
        };
    }
}
