/*
 * Run updates the movement of each collider that has a rig and starts a scan only if there is a
 * trigger, a listener for triggers and something stirred. Scan sorts colliders into triggers and
 * solids with the box each swept through, then tests the stirred ones against the others. Test
 * notes what it finds in the space's PairTable, so Run must come before Announce.
 */
using System.Runtime.InteropServices;

namespace Dawdle.Engine;

/// <summary>Finds what overlaps the triggers after a step, and what flew right through them. Triggers never enter a solver.</summary>
sealed class TriggerScan
{
    readonly List<Entry> triggers = [];
    readonly List<Entry> solids = [];

    /// <summary>A collider is looked at for one more step after it stops, in case it only passed through something on its way.</summary>
    public static bool IsStirred(PhysicsSpace space, ColliderState state) => state.ChangedAt >= space.StepCount - 1;

    public void Run(PhysicsSpace space)
    {
        triggers.Clear();
        solids.Clear();
        bool anyTrigger = false, anyHeard = false, anyStirred = false;
        foreach (var state in space.Colliders)
        {
            if (state.Rig is null) continue;
            state.NoteMovement(space);
            anyTrigger |= state.Collider.IsTrigger;
            anyHeard |= (state.Hearing & Hearing.Trigger) != 0;
            anyStirred |= IsStirred(space, state);
        }
        if (anyTrigger && anyHeard && anyStirred) Scan(space);
    }

    static void Test(PhysicsSpace space, in Entry entry, ReadOnlySpan<Entry> others)
    {
        var a = entry.State;
        foreach (ref readonly var other in others)
        {
            var b = other.State;
            // Two stirred colliders come up from both sides, and only the side with the lower Id
            // goes on. Solid 3 and trigger 7 are tested from the solid's turn and skipped in the
            // trigger's. The same check keeps a trigger from meeting itself.
            if (!entry.Reach.Overlaps(other.Reach) || (other.IsStirred && b.Id <= a.Id)) continue;
            if (!PairTable.IsHeard(a, b, Hearing.Trigger) || !space.Rules.Allow(a, b)) continue;
            // Touch sees where the colliders are now; Crossed catches a pass that began and ended
            // outside within the step.
            if (space.Queries.Touch(a.Collider, b.Collider, 0) || space.Queries.Crossed(a.Collider, b.Collider, a.Rig!.Travel - b.Rig!.Travel)) space.Pairs.NoteOverlap(a, b);
        }
    }

    void Scan(PhysicsSpace space)
    {
        foreach (var state in space.Colliders)
        {
            if (state.Rig is not { } rig) continue;
            (state.Collider.IsTrigger ? triggers : solids).Add(new(state, state.Collider.Bounds.Swept(-rig.Travel), IsStirred(space, state)));
        }
        foreach (var solid in solids)
        {
            // A solid at rest needs no turn, because a stirred trigger tests against it below.
            if (solid.IsStirred) Test(space, solid, CollectionsMarshal.AsSpan(triggers));
        }
        foreach (var trigger in triggers)
        {
            if (!trigger.IsStirred) continue;
            Test(space, trigger, CollectionsMarshal.AsSpan(triggers));
            Test(space, trigger, CollectionsMarshal.AsSpan(solids));
        }
    }

    readonly record struct Entry(ColliderState State, Bounds Reach, bool IsStirred);
}
