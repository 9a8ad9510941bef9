using System.Runtime.CompilerServices;

namespace DariVor.Engine;

/// <summary>A scene load or unload under way. It can be polled, awaited or given a callback.</summary>
public sealed class SceneOperation
{
    /// <summary>Where progress stands while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action work;
    private readonly TaskCompletionSource done = new();

    internal SceneOperation(Action work) => this.work = work;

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
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Log.Guard(work);
            Progress = 1f;
            Log.Guard(Completed);
            done.SetResult();
        }
    }
}
