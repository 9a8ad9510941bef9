namespace DariVor.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>, which the engine drives through the hooks that it overrides.</summary>
public abstract partial class Component : EngineObject
{
    /// <summary>The node that it was added to.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame or physics hooks; its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether <see cref="OnCreated"/> has been called.</summary>
    public bool IsCreated { get; private set; }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, when its node is first active in a scene, with the whole tree wired; also while disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame or physics hook, and after the creation hooks of its scene.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>
    /// After every late hook, when the camera and all that is drawn stand where they will be drawn: for what weighs
    /// what the camera will see, such as what stands in its way.
    /// </summary>
    protected virtual void OnSight() { }

    /// <summary>After every sight hook: for what is laid over the view and reads what those found.</summary>
    protected virtual void OnOverlay() { }

    protected virtual void OnDisabled() { }

    /// <summary>At the call of <c>Destroy</c>, for what must not wait until the end of the frame.</summary>
    protected virtual void OnDoomed() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    /// <summary>At shut-down, while everything still exists; also when inactive, if it was ever created.</summary>
    protected virtual void OnQuit() { }
}
