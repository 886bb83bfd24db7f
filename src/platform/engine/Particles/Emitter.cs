namespace Dawdle.Engine;

/// <summary>Where particles are born and which way they leave.</summary>
public sealed class Emitter
{
    // From the system's random numbers and the turn that takes y to its direction, to a start and a heading in the object's axes.
    readonly Func<Random, Quaternion, (Vector3 Start, Vector3 Heading)> pick;

    Emitter(Func<Random, Quaternion, (Vector3, Vector3)> pick) => this.pick = pick;

    /// <summary>From one spot, in all directions.</summary>
    public static Emitter Point => Sphere(0);

    /// <summary>From within a ball, outwards.</summary>
    public static Emitter Sphere(float radius) => new((random, _) =>
    {
        var heading = Within(random, 180);
        return (heading * radius * MathF.Cbrt(random.NextSingle()), heading);
    });

    /// <summary>From a disc, up to an angle in degrees away from the system's direction.</summary>
    public static Emitter Cone(float angle, float radius = 0) => new((random, aim) =>
    {
        var heading = Within(random, angle);
        return (aim * ((heading with { Y = 0 }).Normalized * radius * MathF.Sqrt(random.NextSingle())), aim * heading);
    });

    /// <summary>From within a box along the object's axes, up to an angle away from the system's direction.</summary>
    public static Emitter Box(Vector3 size, float angle = 0) => new((random, aim) =>
        (size * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)), aim * Within(random, angle)));

    /// <summary>From a ring that lies across the system's direction, outwards.</summary>
    public static Emitter Circle(float radius) => new((random, aim) =>
    {
        var heading = aim * Vector2.FromAngle(random.NextSingle() * 360).AtHeight();
        return (heading * radius, heading);
    });

    /// <summary>The same shape away from the object's origin.</summary>
    public Emitter Shifted(Vector3 offset) => new((random, aim) =>
    {
        var (start, heading) = pick(random, aim);
        return (start + offset, heading);
    });

    internal (Vector3 Start, Vector3 Heading) Pick(Random random, Quaternion aim) => pick(random, aim);

    /// <summary>A direction spread evenly over the cap within an angle of y.</summary>
    internal static Vector3 Within(Random random, float angle)
    {
        var height = Maths.Lerp(1, Maths.Cos(angle), random.NextSingle());
        return (Vector2.FromAngle(random.NextSingle() * 360) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }
}
