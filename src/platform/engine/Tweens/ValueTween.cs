using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>A tween in a straight line between two numbers, vectors or colours.</summary>
public sealed class Tween<T> : Tween where T : unmanaged
{
    readonly Func<T> get;
    readonly Action<T> set;
    Vector4? givenStart;
    Vector4 goal;
    Vector4 start;
    Vector4 end;

    internal Tween(object? target, string? value, Func<T> get, Action<T> set, T to, float seconds) : base(target, value, seconds) =>
        (this.get, this.set, goal) = (get, set, Pack(to));

    /// <summary>Starts from this value, which is set at once.</summary>
    public Tween<T> From(T value)
    {
        givenStart = Pack(value);
        set(value);
        return this;
    }

    /// <summary>Swaps the ends: jumps to the given value at once and tweens to the present one.</summary>
    public Tween<T> From()
    {
        var (present, given) = (Pack(get()), goal);
        if (IsRelative) given += present;
        (goal, IsRelative) = (present, false);
        return From(Unpack(given));
    }

    private protected override void Prepare()
    {
        start = givenStart ?? Pack(get());
        end = IsRelative ? start + goal : goal;
    }

    private protected override float Distance() => (IsRelative ? goal : goal - (givenStart ?? Pack(get()))).Length();

    // Game code compares against the end value, so it is hit exactly.
    private protected override void Apply(float progress, int lapsBefore) =>
        set(Unpack(progress + lapsBefore == 1 ? end : start + (end - start) * (progress + lapsBefore)));

    // Every tweened type is up to four floats, so one sum serves them all.
    static Vector4 Pack(T value)
    {
        var packed = Vector4.Zero;
        Unsafe.As<Vector4, T>(ref packed) = value;
        return packed;
    }

    static T Unpack(Vector4 packed) => Unsafe.As<Vector4, T>(ref packed);
}
