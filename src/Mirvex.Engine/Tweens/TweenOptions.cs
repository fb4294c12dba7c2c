namespace Mirvex.Engine;

/// <summary>Settings that chain and keep the type: <c>new Sequence().InRealTime().Wait(1).Call(Close)</c>.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>The curve's whole span of time is played over the tween's length.</summary>
        public T Eased(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>With <paramref name="yoyo"/>, every second loop plays backwards.</summary>
        public T Looped(int count = Tween.Forever, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (count, yoyo);
            return tween;
        }

        /// <summary>Ignores the time scale, and so plays on while the game is paused.</summary>
        public T InRealTime(bool realTime = true)
        {
            tween.RealTime = realTime;
            return tween;
        }

        /// <summary>Names what <see cref="Tween.KillAllOf"/> finds it by; a destroyed node or component also ends it.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStep(Action? callback)
        {
            tween.Stepped = callback;
            return tween;
        }

        /// <summary>At the end of each loop, the last one included.</summary>
        public T OnLoop(Action? callback)
        {
            tween.LoopEnded = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
