namespace Norrix.Engine.Tweens;

/// <summary>The words that say how a tween plays. Each returns its tween, so that they chain.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Without it, a tween eases out quadratically and a sequence runs evenly.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <param name="yoyo">Whether every second loop runs backwards.</param>
        public T Looped(int count = Tween.Forever, bool yoyo = false)
        {
            (tween.Loops, tween.IsYoyo) = (count < 0 ? Tween.Forever : Math.Max(1, count), yoyo);
            return tween;
        }

        /// <summary>Follows real time, whatever the stage's time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Adds something to do when the tween completes.</summary>
        public T Then(Action? onComplete)
        {
            tween.Completed += onComplete;
            return tween;
        }
    }
}
