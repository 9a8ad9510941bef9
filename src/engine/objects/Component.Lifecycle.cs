namespace DariVor.Engine;

public abstract partial class Component
{
    private static long nextSerial;

    /// <summary>Its place among the components that get the same hook: by <see cref="HookOrder"/>, then by age.</summary>
    internal (int Order, long Serial) Rank { get; private set; }

    /// <summary>The hook lists that hold it.</summary>
    internal Hook Listed { get; set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The hooks that pass it by, as it has nothing to do in them until it wakes.</summary>
    internal Hook Resting { get; private set; }

    private static readonly Hook[] RestfulHooks = [Hook.PhysicsStep, Hook.Frame, Hook.LateFrame];

    private bool ShouldRun => Enabled && Node.ActiveInHierarchy && !IsDestroyed;

    /// <summary>Raises the hooks that bring it in line with its own switch and its node's state.</summary>
    internal void Refresh()
    {
        if (!IsCreated && Node.ActiveInHierarchy && !IsDestroyed)
        {
            IsCreated = true;
            Rank = (HookOrder.Of(GetType()), nextSerial++);
            Raise(Hook.Created);
        }
        if (ShouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = ShouldRun;
            if (IsActiveAndEnabled)
                Hooks.Enlist(this);
            else
                Unrest();
            if (IsActiveAndEnabled)
                RaiseEnabled();
            else
            {
                Raise(Hook.Disabled);
                StopListening(destroyed: false);
            }
        }
    }

    internal override void Doom()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        if (IsCreated)
            Raise(Hook.Doomed);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        TearDown();
        IsDestroyed = true;
        Node?.Remove(this);
    }

    /// <summary>Raises its last hooks. It reads as missing only later, so that a dying tree can still use its parts.</summary>
    internal void TearDown()
    {
        Doom();
        Enabled = false;
        StopAllRoutines();
        if (IsCreated)
            Raise(Hook.Destroyed);
        StopListening(destroyed: true);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Leaves a hook's list at once if it is in its turn, or else when its turn comes.</summary>
    internal void Rest(Hook hook) => Resting |= hook;

    /// <summary>Takes its place in a hook's order again, in time for this very pass if that has not gone by it.</summary>
    internal void Wake(Hook hook)
    {
        if ((Resting & hook) == 0)
            return;
        Resting &= ~hook;
        if (IsActiveAndEnabled && (Listed & hook) == 0)
            Hooks.Rejoin(this, hook);
    }

    // Switched off, it takes its places back as if it had never rested: to leave at its turn, as anything switched off
    // does, or to run in it if it is switched on again before then.
    private void Unrest()
    {
        foreach (var hook in RestfulHooks)
        {
            if ((Resting & hook) == 0)
                continue;
            Resting &= ~hook;
            if ((Listed & hook) == 0)
                Hooks.Rejoin(this, hook);
        }
    }

    internal void Raise(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Sight:
                    OnSight();
                    break;
                case Hook.Overlay:
                    OnOverlay();
                    break;
                case Hook.FirstFrame:
                    OnFirstFrame();
                    break;
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Enabled:
                    OnEnabled();
                    break;
                case Hook.Disabled:
                    OnDisabled();
                    break;
                case Hook.Doomed:
                    OnDoomed();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
                case Hook.Paused or Hook.Resumed:
                    OnAppPause(hook == Hook.Paused);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
