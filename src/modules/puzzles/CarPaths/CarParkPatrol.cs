namespace Dawdle.Puzzles;

/// <summary>Turns a thing, or slides it to and fro. It uses no tween, because the cars keep stopping them all.</summary>
sealed class CarParkPatrol : Component
{
    Vector3 home;
    float time;

    public float DegreesPerSecond { get; init; }
    public Vector3 Reach { get; init; }

    protected override void OnStart() => home = Owner.LocalPosition;

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (Reach == Vector3.Zero) Owner.LocalEuler = new(0, time * DegreesPerSecond, 0);
        else Owner.LocalPosition = home + Reach * MathF.Sin(time * 0.9f + home.Z);
    }
}
