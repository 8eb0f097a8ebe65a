namespace Quorrel.Engine;

/// <summary>Settings to chain onto a new tween, before it starts or is put in a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <param name="overshoot">How far the back eases swing past their ends.</param>
        public T Ease(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Pace, tween.PaceCurve, tween.Overshoot) = (ease, null, overshoot);
            return tween;
        }

        /// <summary>Follows a curve over 0..1. The tween ends on the curve's last value, which need not be 1.</summary>
        public T Ease(Curve curve)
        {
            tween.PaceCurve = curve;
            return tween;
        }

        public T Linear() => tween.Ease(Engine.Ease.Linear);

        /// <summary>Waits before the first loop.</summary>
        public T Delay(float seconds)
        {
            tween.StartDelay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays this many times in all; a negative count never ends.</summary>
        public T Loops(int count, LoopMode mode = LoopMode.Restart)
        {
            (tween.LoopCount, tween.LoopMode) = (count == 0 ? 1 : count, mode);
            return tween;
        }

        public T Forever(LoopMode mode = LoopMode.Restart) => tween.Loops(-1, mode);

        /// <summary>Ignores the game's time scale, and so plays while the game is paused.</summary>
        public T RealTime(bool realTime = true)
        {
            tween.UsesRealTime = realTime;
            return tween;
        }

        /// <summary>Reads the duration given as units a second. For straight and path tweens, outside sequences.</summary>
        public T BySpeed()
        {
            tween.DurationIsSpeed = true;
            return tween;
        }

        /// <summary>Stays active after completing, to be restarted or played backwards.</summary>
        public T Reusable()
        {
            tween.IsReusable = true;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/> or <see cref="Tween.Restart"/>.</summary>
        public T Paused()
        {
            tween.IsPaused = true;
            return tween;
        }

        /// <summary>Names it for <see cref="Tween.KillAll"/>.</summary>
        public T Id(string id)
        {
            tween.Label = id;
            return tween;
        }

        /// <summary>Runs after the delay, just before the start value is read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Runs after each write to the target.</summary>
        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Runs at the end of each loop, the last included.</summary>
        public T OnLoop(Action? callback)
        {
            tween.Looped += callback;
            return tween;
        }

        /// <summary>Runs at the end of the last loop, after any completion callbacks given earlier.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs when it is killed or, having completed, is let go; not when it dies with its owner.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
