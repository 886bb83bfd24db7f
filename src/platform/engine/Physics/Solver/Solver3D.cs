using Jitter2;
using Jitter2.Collision;

namespace Dawdle.Engine;

/// <summary>One step of the 3D library, which finds nearby pairs and resolves contacts and joints. Touching, bouncing and sweeping are ours.</summary>
sealed class Solver3D : IDisposable
{
    /// <summary>The library's lengths for one of ours. Its tolerances are fixed, and at full size they would swallow the smallest toys.</summary>
    public const float Units = 4;

    readonly Space3D space;
    readonly ContactFinder contacts;
    readonly Bounces bounces = new();
    readonly FastBodies fastBodies;

    public Solver3D(Space3D space)
    {
        this.space = space;
        Library = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (10, 3), Gravity = default };
        Library.BroadPhaseFilter = contacts = new(space, Library);
        Library.DynamicTree.Filter = MayEverCollide;
        Library.PreSubStep += _ => BeforeSolving();
        fastBodies = new(space, Library);
    }

    public Jitter2.World Library { get; }

    public void Step()
    {
        Library.Step(Clock.StepDelta, multiThread: false);
        contacts.ReportImpulses(bounces);
        fastBodies.StopAtFirstHits();
    }

    public void Dispose() => Library.Dispose();

    // A rig that changes its kind adds its shapes anew, so pairs of followers need never be listed.
    static bool MayEverCollide(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        (a, b) is (SolverShape { Rig: var first }, SolverShape { Rig: var second }) && first != second && (first.IsDynamic || second.IsDynamic);

    // Only here is it settled which bodies are awake in this step.
    void BeforeSolving()
    {
        foreach (var rig in space.Rigs) ((Rig3D)rig).Accelerate();
        bounces.Apply(Library, space.BounceThreshold * Units);
    }
}
