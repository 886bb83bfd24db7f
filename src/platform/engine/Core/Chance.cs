namespace Dawdle.Engine;

/// <summary>The run's one seeded source of chance. Art that is cached must use a fixed seed of its own instead.</summary>
public static class Chance
{
    static Random Source => World.Current.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InCircle => Vector2.FromAngle(Value * 360) * MathF.Sqrt(Value);

    public static Vector3 Direction
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Vector2.FromAngle(Value * 360) * MathF.Sqrt(1 - z * z)).AtZ(z);
        }
    }

    public static Vector3 InSphere => Direction * MathF.Cbrt(Value);

    public static Quaternion Rotation => Quaternion.About(Direction, Value * 360);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
