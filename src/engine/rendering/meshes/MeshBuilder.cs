using System.Collections.Concurrent;

namespace DariVor.Engine;

/// <summary>
/// Builds meshes on a worker thread soon after they are declared, so that no frame has to wait for a model that comes
/// into view. It starts with the first drawn frame: a headless run builds nothing.
/// </summary>
public static class MeshBuilder
{
    private static ConcurrentQueue<Mesh>? declared;
    private static ConcurrentQueue<Exception>? faults;
    private static Task? work;

    /// <summary>
    /// Sets the worker going if there are new meshes, and hands back its work. The renderer calls it once a frame, and
    /// it logs here, on the game's thread, the recipes that the worker found reading the game's state.
    /// </summary>
    public static Task BuildAhead()
    {
        declared ??= [];
        faults ??= [];
        LogFaults();
        if (!declared.IsEmpty && work is not { IsCompleted: false })
            work = StartOn(declared, faults);
        return work ?? Task.CompletedTask;
    }

    /// <summary>
    /// Builds every mesh declared so far before it returns, as a renderer's frames would build them bit by bit. Before
    /// the first drawn frame there are none.
    /// </summary>
    public static void BuildAll()
    {
        // Meshes declared after a running worker emptied its queue are left to the next.
        while (IsBusy)
            BuildAhead().Wait();
        LogFaults();
    }

    /// <summary>Whether meshes declared so far are still being built. A headless run, which builds none, never is.</summary>
    public static bool IsBusy => declared is { IsEmpty: false } || work is { IsCompleted: false };

    /// <summary>
    /// Completes on the game's thread once the meshes declared so far are built, and at once while none are waiting, as
    /// in a headless run. It waits on the worker itself, and a frame at a time only for meshes that the renderer has
    /// not yet handed to it.
    /// </summary>
    public static async Task Built()
    {
        MainThread.Install();
        while (IsBusy)
            await (work is { IsCompleted: false } running ? running : Delay.NextFrame());
    }

    private static void LogFaults()
    {
        while (faults?.TryDequeue(out var fault) == true)
            Log.Exception(fault);
    }

    internal static void Note(Mesh mesh) => declared?.Enqueue(mesh);

    private static Task StartOn(ConcurrentQueue<Mesh> queue, ConcurrentQueue<Exception> found) =>
        Task.Run(() =>
        {
            while (queue.TryDequeue(out var mesh))
                Build(mesh, found);
        });

    private static void Build(Mesh mesh, ConcurrentQueue<Exception> found)
    {
        try
        {
            GameStateGuard.BuildAhead(() => _ = mesh.Data);
        }
        catch (ReadOffThreadException exception)
        {
            found.Enqueue(exception);
        }
        catch (Exception)
        {
            // Any other fault is the recipe's own: the frame that needs the mesh meets it again, and reports it.
        }
    }
}
