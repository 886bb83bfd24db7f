/*
 * Answers the shared physics space's questions for 3D and steps a solver that is built on first
 * use, dropped on request and built anew when next needed.
 */
namespace Dawdle.Engine;

/// <summary>The 3D world.</summary>
sealed class Space3D : PhysicsSpace
{
    const float DefaultBounceThreshold = 2;

    Solver3D? solver;

    public Space3D() => BounceThreshold = DefaultBounceThreshold;

    public Solver3D Solver => solver ??= new(this);
    public override bool IsFlat => false;
    public override float ContactMargin => 0.01f;

    /// <summary>
    /// Asks the field, because reading Solver would itself create one.
    /// </summary>
    protected override bool HasSolver => solver is not null;

    public override BodyRig NewRig(Component source) => new Rig3D(this, source);

    public override Placement PlaceOf(SceneObject target) => new(target.Position, target.Rotation);

    public override Vector3 ScaleOf(SceneObject target) => target.WorldScale;

    protected internal override void OnSceneChange()
    {
        base.OnSceneChange();
        // A threshold set before the scene change would otherwise carry over into the next one.
        BounceThreshold = DefaultBounceThreshold;
    }

    protected override void Solve() => Solver.Step();

    protected override void DropSolver()
    {
        solver?.Dispose();
        solver = null;
    }
}
