namespace Dawdle.Engine;

/// <summary>
/// A punch or a shake: an offset that dies away, laid over whatever else sets the value.
/// One that is cut short takes its offset back, so quick taps never leave an object bent out of shape.
/// </summary>
sealed class WobbleTween<T>(object target, string value, float seconds, Func<T> get, Action<T> set, Func<T, Vector3, T> add, Func<float, Vector3> offsetAt)
    : Tween(target, value + " wobble", seconds) where T : struct, IEquatable<T>
{
    T rest;
    T? written;

    private protected override void Apply(float progress, int lapsBefore)
    {
        if (!IsShowing) rest = get();
        set(progress is <= 0 or >= 1 ? rest : add(rest, offsetAt(progress)));
        written = get();
    }

    private protected override void OnYield()
    {
        if (IsShowing) set(rest);
        written = null;
    }

    private protected override void OnKilled()
    {
        if (!HasLostTarget) OnYield();
    }

    bool IsShowing => written is { } last && last.Equals(get());
}

/// <summary>The offsets of punches and shakes over the times 0 to 1.</summary>
static class Wobbles
{
    public static Func<float, Vector3> Punch(Vector3 strength, float seconds, int vibrato, float elasticity)
    {
        var swings = Swings(seconds, vibrato);
        return t =>
        {
            var swing = Maths.Sin(180 * swings * t) * MathF.Min(1, (1 - t) / (1 - 0.5f / swings));
            return strength * swing * (swing < 0 ? Maths.Clamp01(elasticity) : 1);
        };
    }

    /// <summary>Each swing goes roughly opposite to the last, off by up to <paramref name="randomness"/> degrees.</summary>
    public static Func<float, Vector3> Shake(Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var stops = new Vector3[Swings(seconds, vibrato) + 1];
        var axes = new Vector3(MathF.Sign(strength.X), MathF.Sign(strength.Y), MathF.Sign(strength.Z));
        var direction = Chance.Direction;
        for (var i = 1; i < stops.Length - 1; i++)
        {
            direction = (Quaternion.About(Chance.Direction, Chance.Range(-randomness, randomness)) * -direction * axes * axes).Normalized;
            stops[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / (stops.Length - 1) : 1);
        }
        return t =>
        {
            var at = t * (stops.Length - 1);
            var stop = Math.Min((int)at, stops.Length - 2);
            return stops[stop].LerpTo(stops[stop + 1], Ease.InOutSine.At(at - stop));
        };
    }

    static int Swings(float seconds, int vibrato) => Math.Max(2, (int)(vibrato * seconds));
}
