namespace Solitaire.Platform;

/// <summary>The settings of a tween or sequence, to be chained where it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Without this a tween eases <see cref="Ease.OutQuad"/>. A sequence always runs evenly.</summary>
        public T Eased(Ease ease) => tween.Set(it => it.Ease = ease);

        public T Delayed(float seconds) => tween.Set(it => it.Delay = seconds);

        /// <summary>Plays it this many times in all, or <see cref="Tween.kForever"/>; a yoyo runs every other loop backwards.</summary>
        public T Looped(int count, bool yoyo = false) => tween.Set(it => (it.Loops, it.IsYoyo) = (count, yoyo));

        public T InRealTime() => tween.Set(it => it.IsRealTime = true);

        public T WithId(object id) => tween.Set(it => it.Id = id);

        /// <summary>Names what it animates, for <see cref="Tween.KillAll"/>. A node or behaviour also ends it by being destroyed.</summary>
        public T WithTarget(object target) => tween.Set(it => it.Target = target);

        public T OnStart(Action? callback) => tween.Set(it => it.AddCallbacks(started: callback));

        public T OnUpdate(Action? callback) => tween.Set(it => it.AddCallbacks(updated: callback));

        public T OnComplete(Action? callback) => tween.Set(it => it.AddCallbacks(completed: callback));

        private T Set(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
