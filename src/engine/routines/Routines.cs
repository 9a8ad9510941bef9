/*
 * Start runs a routine to its first wait, and Resume then offers each listed one the given phase
 * until it ends.
 */
namespace DariVor.Engine;

/// <summary>Steps the running routines, oldest first.</summary>
internal static class Routines
{
    private static SafeList<Routine> Running => field ??= new();

    public static void Start(Routine routine)
    {
        routine.Resume(phase: null);
        // One that ended before any wait never enters the list.
        if (routine.IsRunning)
            Running.Add(routine);
    }

    public static void Resume(RoutinePhase phase)
    {
        foreach (var routine in Running)
        {
            routine.Resume(phase);
            if (!routine.IsRunning)
                Running.Remove(routine);
        }
    }
}
