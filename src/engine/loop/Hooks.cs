using System.Collections.Concurrent;
using System.Reflection;

namespace DariVor.Engine;

[Flags]
internal enum Hook
{
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Doomed = 1 << 7,
    Destroyed = 1 << 8,
    Paused = 1 << 9,
    Resumed = 1 << 10,
    Quit = 1 << 11,
    Sight = 1 << 12,
    Overlay = 1 << 13,
}

/// <summary>Calls the recurring hooks, on those components only whose class overrides them.</summary>
internal static class Hooks
{
    private static readonly Hook[] Listed =
    [
        Hook.FirstFrame,
        Hook.PhysicsStep,
        Hook.Frame,
        Hook.LateFrame,
        Hook.Sight,
        Hook.Overlay,
    ];
    private static readonly ConcurrentDictionary<Type, Hook> Overrides = new();

    private static HookList[] Lists => field ??= [.. Listed.Select(hook => new HookList(hook))];

    public static void Enlist(Component component)
    {
        var wanted = Overrides.GetOrAdd(component.GetType(), FindOverrides);
        if ((wanted & Hook.FirstFrame) == 0)
            component.HadFirstFrame = true;
        else if (component.HadFirstFrame)
            wanted &= ~Hook.FirstFrame;
        foreach (var list in Lists)
        {
            if ((wanted & ~component.Listed & list.Hook) != 0)
                list.Add(component);
        }
    }

    /// <summary>Lists a component that woke, which its class and its state had listed before it rested.</summary>
    public static void Rejoin(Component component, Hook hook)
    {
        foreach (var list in Lists)
        {
            if (list.Hook == hook)
                list.Rejoin(component);
        }
    }

    /// <summary>Gives every newcomer its first frame, those that first frames bring in too.</summary>
    public static void RunFirstFrames()
    {
        while (!Lists[0].IsEmpty)
            Lists[0].Run();
    }

    public static void Run(Hook hook)
    {
        RunFirstFrames();
        foreach (var list in Lists)
        {
            if (list.Hook == hook)
                list.Run();
        }
    }

    /// <summary>Raises a rare hook on every component that was ever created.</summary>
    public static void Broadcast(Hook hook)
    {
        foreach (
            var component in Scenes
                .FindAll<Component>(includeInactive: true)
                .Where(c => c.IsCreated)
                .OrderBy(c => c.Rank)
        )
            component.Raise(hook);
    }

    private static Hook FindOverrides(Type type) =>
        Listed
            .Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
            )
            .Aggregate(default(Hook), (all, hook) => all | hook);
}
