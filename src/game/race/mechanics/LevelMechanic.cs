namespace DariVor.Features.LevelMechanics;

/// <summary>A variation of the track, applied piece by piece while it is laid.</summary>
public abstract class LevelMechanic : Component, IDisposable
{
    public abstract LevelMechanicType Type { get; }

    /// <summary>A new track begins.</summary>
    public virtual void Initialize() { }

    /// <summary>A piece has joined the track, and is not yet positioned.</summary>
    public abstract void Process(TubeSceneController tube, LinkedList<TubeSceneController> tubes);

    /// <summary>Removes what it has put on the track.</summary>
    public abstract void Dispose();

    protected static void Trace(bool showDebugLogs, string line)
    {
        if (showDebugLogs)
            Log.Error(line);
    }
}
