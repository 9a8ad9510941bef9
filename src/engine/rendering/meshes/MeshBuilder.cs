using System.Collections.Concurrent;

namespace DariVor.Engine;

/// <summary>
/// Builds meshes on a worker thread soon after they are declared, so that no frame has to wait for a model that comes
/// into view. It starts with the first drawn frame: a headless run builds nothing.
/// </summary>
public static class MeshBuilder
{
    private static ConcurrentQueue<Mesh>? declared;
    private static Task? work;

    /// <summary>Sets the worker going if there are new meshes. The renderer calls it once a frame.</summary>
    public static void BuildAhead()
    {
        declared ??= [];
        if (declared.IsEmpty || work is { IsCompleted: false })
            return;
        work = StartOn(declared);
    }

    /// <summary>Whether meshes declared so far are still being built. A headless run, which builds none, never is.</summary>
    public static bool IsBusy => declared is { IsEmpty: false } || work is { IsCompleted: false };

    internal static void Note(Mesh mesh) => declared?.Enqueue(mesh);

    private static Task StartOn(ConcurrentQueue<Mesh> queue) =>
        Task.Run(() =>
        {
            while (queue.TryDequeue(out var mesh))
                Build(mesh);
        });

    private static void Build(Mesh mesh)
    {
        try
        {
            _ = mesh.Data;
        }
        catch (Exception)
        {
            // The frame that needs the mesh meets the same fault, and can report it.
        }
    }
}
