using System.Runtime.CompilerServices;

namespace DariVor.Engine;

/// <summary>A scene load or unload under way. It can be polled, awaited or given a callback.</summary>
public sealed class SceneOperation
{
    /// <summary>Where progress stands while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>The longest that one load waits for the meshes of the trees it has built; each scene waits its own.</summary>
    internal const float MeshPatience = 0.5f;

    private readonly Action work;
    private readonly Action? build;
    private readonly TaskCompletionSource done = new();
    private double builtAt;

    /// <param name="build">Builds the scene's trees as the operation starts, so that their meshes are built on the side
    /// before <paramref name="work"/> loads them.</param>
    internal SceneOperation(Action work, Action? build = null) => (this.work, this.build) = (work, build);

    /// <summary>Raised once, after the scene's creation (or destruction) hooks.</summary>
    public event Action? Completed;

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1f;

    public TaskAwaiter GetAwaiter() => done.Task.GetAwaiter();

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            if (build is not null)
                Log.Guard(build);
            Progress = ReadyProgress;
            builtAt = Time.UnscaledNow;
        }
        else if (AllowActivation && !WaitsForMeshes())
        {
            Log.Guard(work);
            Progress = 1f;
            Log.Guard(Completed);
            done.SetResult();
        }
    }

    /// <summary>
    /// Whether it is waiting for its meshes. The operations asked for after it wait behind it, so that each still runs
    /// after those asked for before it: an unload of the scene would otherwise find nothing yet to unload.
    /// </summary>
    internal bool HoldsLater => Progress >= ReadyProgress && !IsDone && AllowActivation && WaitsForMeshes();

    // While meshes declared anywhere are still to be built, those the renderer has not yet handed to the worker too. A
    // run that draws no frames builds none, and loads as soon as it would otherwise.
    private bool WaitsForMeshes() =>
        build is not null && MeshBuilder.IsBusy && Time.UnscaledNow - builtAt < MeshPatience;
}
