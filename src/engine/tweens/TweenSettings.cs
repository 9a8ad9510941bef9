namespace DariVor.Engine;

/// <summary>Settings to chain on a new tween. A second callback of one kind replaces the first.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T SetEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Ease, tween.Overshoot, tween.EaseCurve) = (ease, overshoot, null);
            return tween;
        }

        public T SetEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T SetDelay(float seconds)
        {
            tween.StartDelay = MathF.Max(seconds, 0f);
            return tween;
        }

        /// <summary>How often it plays in all; -1 for ever.</summary>
        public T SetLoops(int count, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (count, type);
            return tween;
        }

        /// <summary>Makes it ignore the time scale.</summary>
        public T SetUnscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T SetTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnLoopComplete(Action? callback)
        {
            tween.LoopCompleted = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Runs when it ends, completed or killed; not when it dies with its target.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
