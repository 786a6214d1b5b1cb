namespace Zyrona.Engine.Tweening;

/// <summary>The settings of a tween, chained straight after making it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            (tween.Ease, tween.EaseCurve) = (ease, null);
            return tween;
        }

        /// <summary>The whole curve is stretched over the tween's duration.</summary>
        public T Eased(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T After(float delay)
        {
            tween.Delay = MathF.Max(delay, 0);
            return tween;
        }

        /// <summary>Ignores the game's time scale.</summary>
        public T InRealTime(bool realTime = true)
        {
            tween.RealTime = realTime;
            return tween;
        }

        /// <param name="times">How often it plays in all; for ever when left out.</param>
        public T Looping(int? times = null)
        {
            tween.Loops = times < 1 ? 1 : times;
            return tween;
        }

        /// <summary>Loops back and forth; each direction counts as one time.</summary>
        public T BackAndForth(int? times = null)
        {
            tween.Yoyo = true;
            return tween.Looping(times);
        }

        /// <summary>Sets what it is killed by, and dies with.</summary>
        public T Targeting(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Called after every change of the value, the last one included.</summary>
        public T EachStep(Action callback)
        {
            tween.Stepped += callback;
            return tween;
        }

        /// <summary>Called at completion, never for a killed tween.</summary>
        public T Then(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
