namespace Hearthmarch.Engine.Tweens;

/// <summary>Chained settings. Give them before the tween is put into a sequence.</summary>
public static class TweenSettings
{
    /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence has no ease of its own.</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T SetEase<T>(this T tween, Curve curve)
        where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    /// <summary>Plays it that many times in all, or <see cref="Tween.Forever"/>.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopMode mode = LoopMode.Restart)
        where T : Tween
    {
        (tween.Loops, tween.LoopMode) = (loops < 0 ? Tween.Forever : Math.Max(loops, 1), mode);
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>The tween can be found by its target, and ends when a node or component that is its target is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T SetId<T>(this T tween, object id)
        where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Ignores the time scale.</summary>
    public static T SetUnscaled<T>(this T tween)
        where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Runs when the tween ends, completed or killed.</summary>
    public static T OnEnd<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Ended += callback;
        return tween;
    }
}
