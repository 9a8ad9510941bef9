namespace DariVor.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs a routine at once, up to its first wait. It ends when this component's node deactivates.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on {this}, which is inactive.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Release(Routine routine) => routines?.Remove(routine);
}
