using Jitter2;
using Jitter2.Collision;

namespace Dawdle.Engine;

/// <summary>One step of the 3D library, which finds nearby pairs and resolves contacts and joints. Touching, bouncing and sweeping are ours.</summary>
sealed class Solver3D : IDisposable
{
    /// <summary>The library's lengths for one of ours. Its tolerances are fixed, and at full size they would swallow the smallest toys.</summary>
    public const float Units = 4;

    /// <summary>Short substeps hold a stack up far better than the same work spent on more iterations.</summary>
    const int Substeps = 4;

    readonly Space3D space;
    readonly ContactFinder contacts;
    readonly Bounces bounces = new();
    readonly FastBodies fastBodies;
    bool isFirstSubstep;

    public Solver3D(Space3D space)
    {
        this.space = space;
        Library = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (4, 2), SubstepCount = Substeps, Gravity = default };
        Library.BroadPhaseFilter = contacts = new(space, Library);
        Library.DynamicTree.Filter = MayEverCollide;
        Library.PreSubStep += _ => BeforeSubstep();
        Library.PostSubStep += _ => AfterSubstep();
        fastBodies = new(space, Library);
    }

    public Jitter2.World Library { get; }

    public void Step()
    {
        isFirstSubstep = true;
        Library.Step(Clock.StepDelta, multiThread: false);
        contacts.ReportBounces(bounces);
        fastBodies.StopAtFirstHits();
    }

    public void Dispose() => Library.Dispose();

    // A rig that changes its kind adds its shapes anew, so pairs of followers need never be listed.
    static bool MayEverCollide(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        (a, b) is (SolverShape { Rig: var first }, SolverShape { Rig: var second }) && first != second && (first.IsDynamic || second.IsDynamic);

    // Only here is it settled which bodies are awake. Bounces come before gravity, which would otherwise feed them and keep resting balls hopping.
    void BeforeSubstep()
    {
        if (isFirstSubstep) bounces.Apply(Library, space.BounceThreshold * Units);
        foreach (var body in Library.RigidBodies.Active) (body.Tag as Rig3D)?.Accelerate(1f / Substeps, isFirstSubstep);
        isFirstSubstep = false;
    }

    void AfterSubstep()
    {
        foreach (var body in Library.RigidBodies.Active) (body.Tag as Rig3D)?.RecoverIfWild();
        contacts.ReportImpulses();
    }
}
