namespace Dawdle.Arcade;

/// <summary>Makes a basket's rim solid with a ring of small spheres.</summary>
sealed class GoalHoop : Component
{
    public const float Radius = 1.046f;

    public static Vector3 Centre => new(0.088f, 2.874f, 1.109f);

    protected override void OnStart()
    {
        for (var angle = 0; angle < 360; angle += 30) Owner.Add(new SphereCollider(0.042f, Centre + new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle)) * Radius));
    }
}
