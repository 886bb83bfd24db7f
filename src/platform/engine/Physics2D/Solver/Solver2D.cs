/*
 * Runs the 2D library's world for one step and answers its callbacks. Within Step the library asks
 * the filter which pairs may meet, calls BeforeSolving for a touching contact and AfterSolving
 * once its impulses are known. The callbacks find our colliders through each fixture's Tag, which
 * must therefore hold a ColliderState.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Dawdle.Engine;

/// <summary>One step of the 2D library, with our surfaces, layers and bounce threshold.</summary>
sealed class Solver2D
{
    /// <summary>The library's own bounce threshold, which is fixed.</summary>
    const float NativeThreshold = nkast.Aether.Physics2D.Settings.VelocityThreshold;

    static readonly Surface Plain = new(friction: 0.4f);

    readonly Space2D space;

    public Solver2D(Space2D space)
    {
        this.space = space;
        Ground = Library.CreateBody();
        Library.ContactManager.ContactFilter = (a, b) => space.Rules.Allow(StateOf(a), StateOf(b));
        Library.ContactManager.PreSolve = BeforeSolving;
        Library.ContactManager.PostSolve = AfterSolving;
    }

    public nkast.Aether.Physics2D.Dynamics.World Library { get; } = new();

    /// <summary>What joints to the world hold on to.</summary>
    public NativeBody Ground { get; }

    public void Step()
    {
        Library.Gravity = space.Gravity.ToNative();
        Library.Step(Clock.StepDelta);
    }

    static ColliderState StateOf(Fixture fixture) => (ColliderState)fixture.Tag;

    /// <summary>
    /// The speed along the normal that a unit impulse at the point gives the body; a body that is
    /// not dynamic yields 0. The library's inertia is about the body's origin, so the share due to
    /// the centre's offset is taken off first.
    /// </summary>
    static float Yield(NativeBody body, Vector3 point, Vector3 normal)
    {
        if (body.BodyType != BodyType.Dynamic) return 0;
        var moment = Vector3.Cross(point - body.WorldCenter.ToWorld(), normal).Z;
        var inertia = body.Inertia - body.Mass * body.LocalCenter.LengthSquared();
        return 1 / body.Mass + (inertia > 0 && !body.FixedRotation ? moment * moment / inertia : 0);
    }

    void BeforeSolving(NativeContact contact, ref Manifold previous)
    {
        var (a, b) = (StateOf(contact.FixtureA), StateOf(contact.FixtureB));
        var (friction, bounce) = (a.Collider.Surface ?? Plain).Against(b.Collider.Surface ?? Plain);
        (contact.Friction, contact.Restitution) = (friction, bounce);
        var heard = PairTable.IsHeard(a, b, Hearing.Contact);
        if (contact.Manifold.PointCount == 0 || (bounce == 0 && !heard)) return;

        contact.GetWorldManifold(out var towardsB, out var points);
        var (bodyA, bodyB, normal) = (contact.FixtureA.Body, contact.FixtureB.Body, towardsB.ToWorld());
        var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2 : points[0];
        // Noted before any impulse below changes the velocities; the impulse starts at 0 and
        // AfterSolving adds to it.
        if (heard) space.Pairs.NoteContact(a, b, new(point.ToWorld(), -normal, (bodyB.LinearVelocity - bodyA.LinearVelocity).ToWorld(), 0));

        var approach = Vector3.Dot((bodyA.GetLinearVelocityFromWorldPoint(point) - bodyB.GetLinearVelocityFromWorldPoint(point)).ToWorld(), normal);
        if (approach <= MathF.Max(space.BounceThreshold, 0.01f)) contact.Restitution = 0;
        else if (bounce > 0 && approach <= NativeThreshold)
        {
            // The library would not bounce anything this slow, so the bounce is given here. With
            // bounce 0.5, approach 0.8 and a centred hit of mass 2 on a static body, the impulse
            // is 1.5 * 0.8 / 0.5 = 2.4, which turns 0.8 inwards into 0.4 outwards.
            var impulse = normal * ((1 + bounce) * approach / (Yield(bodyA, point.ToWorld(), normal) + Yield(bodyB, point.ToWorld(), normal)));
            bodyA.ApplyLinearImpulse((-impulse).ToNative(), point);
            bodyB.ApplyLinearImpulse(impulse.ToNative(), point);
        }
    }

    void AfterSolving(NativeContact contact, ContactVelocityConstraint solved)
    {
        var (a, b) = (StateOf(contact.FixtureA), StateOf(contact.FixtureB));
        if (!PairTable.IsHeard(a, b, Hearing.Contact)) return;
        // A manifold has up to two points, and their impulses add up for the pair.
        for (var i = 0; i < solved.pointCount; i++) space.Pairs.AddImpulse(a, b, solved.points[i].normalImpulse);
    }
}
