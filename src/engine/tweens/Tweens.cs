namespace DariVor.Engine;

/// <summary>The tweens that play by themselves. Those inside a sequence are reached through the sequence only.</summary>
public static class Tweens
{
    private static SafeList<Tween> Playing => field ??= new();

    public static int Count => Playing.Count;

    /// <summary>Shakes can move a racer, so they draw from neither the game's generator nor the one that drawing uses.</summary>
    internal static Rng Shakes => field ??= new Rng(2);

    /// <summary>Kills the tweens of a target, if asked after completing them.</summary>
    public static void Kill(object target, bool complete = false)
    {
        foreach (var tween in Playing)
        {
            if (target.Equals(tween.Target))
                tween.Kill(complete);
        }
    }

    public static void KillTweens(this EngineObject target, bool complete = false) => Kill(target, complete);

    public static bool IsTweening(this EngineObject target)
    {
        foreach (var tween in Playing)
        {
            if (tween.IsActive && tween.Target == target)
                return true;
        }
        return false;
    }

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Remove(Tween tween) => Playing.Remove(tween);

    internal static void Tick()
    {
        foreach (var tween in Playing)
        {
            try
            {
                if (tween.IsActive)
                    tween.Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
            if (!tween.IsActive)
                Playing.Remove(tween);
        }
    }
}
