namespace Dawdle.Engine;

/// <summary>Options to chain on a tween as it is made.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        (tween.Ease, tween.EaseCurve) = (ease, null);
        return tween;
    }

    /// <summary>Eases by a curve over the times 0 to 1.</summary>
    public static T Eased<T>(this T tween, Curve curve) where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    public static T Linear<T>(this T tween) where T : Tween => tween.Eased(Ease.Linear);

    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.DelaySeconds = seconds;
        return tween;
    }

    /// <summary>Plays this many times in all, or <see cref="Tween.Forever"/>; there and back counts as two.</summary>
    public static T Loops<T>(this T tween, int count, LoopKind kind = LoopKind.Restart) where T : Tween
    {
        (tween.LoopCount, tween.LoopKind) = (count < 0 ? Tween.Forever : Math.Max(1, count), kind);
        return tween;
    }

    /// <summary>The goal is an offset from the start value.</summary>
    public static T Relative<T>(this T tween) where T : Tween
    {
        tween.IsRelative = true;
        return tween;
    }

    /// <summary>The number given as seconds is a speed instead: units, or degrees, a second.</summary>
    public static T SpeedBased<T>(this T tween) where T : Tween
    {
        tween.Speed ??= tween.Duration;
        return tween;
    }

    /// <summary>Plays on while the game is paused.</summary>
    public static T RealTime<T>(this T tween) where T : Tween
    {
        tween.IsRealTime = true;
        return tween;
    }

    /// <summary>A key for <see cref="Tween.KillAllOf"/>, <see cref="Tween.PauseAllOf"/> and the like.</summary>
    public static T WithId<T>(this T tween, object id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Ties the tween to an object or component: it is found by it, ends with it, and survives a load if that does.</summary>
    public static T For<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Stays alive after completing, so that it can be rewound or restarted.</summary>
    public static T Kept<T>(this T tween) where T : Tween
    {
        tween.IsKept = true;
        return tween;
    }

    /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.IsPaused = true;
        return tween;
    }

    /// <summary>Called when the delay is over.</summary>
    public static T OnStart<T>(this T tween, Action call) where T : Tween
    {
        tween.Started += call;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action call) where T : Tween
    {
        tween.Updated += call;
        return tween;
    }

    /// <summary>Called at the end of every loop, the last included.</summary>
    public static T OnLoop<T>(this T tween, Action call) where T : Tween
    {
        tween.Looped += call;
        return tween;
    }

    /// <summary>Not called for a tween that is killed or loses its target.</summary>
    public static T OnComplete<T>(this T tween, Action call) where T : Tween
    {
        tween.Completed += call;
        return tween;
    }
}
