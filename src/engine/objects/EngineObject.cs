using System.Diagnostics.CodeAnalysis;

namespace DariVor.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class EngineObject
{
    /// <summary>True from the end of the frame in which it was destroyed. Ask through <c>Exists()</c>.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from the call of <see cref="Destroy()"/>, on it or on a node above it.</summary>
    public bool IsDoomed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame. Its colliders leave queries at once.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        Doom();
        Destruction.AtFrameEnd(this);
    }

    /// <summary>Destroys it after some seconds of game time.</summary>
    public void Destroy(float delay)
    {
        if (delay > 0f)
            Destruction.After(delay, this);
        else
            Destroy();
    }

    internal abstract void Doom();

    internal abstract void DestroyNow();
}

public static class EngineObjectExtensions
{
    /// <summary>The one way to ask whether a reference is usable: not null, and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object if it <see cref="Exists"/>, otherwise null: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : EngineObject => target.Exists() ? target : null;
}
