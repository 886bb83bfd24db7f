using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Dawdle.Engine;

/// <summary>A rig in the 2D library.</summary>
sealed class Rig2D(Space2D space, Component source) : BodyRig(space, source)
{
    /// <summary>A body that moves further than this in a step is also swept against other dynamic bodies.</summary>
    const float FastTravel = 0.02f;

    NativeBody? native;
    Joint? rail;
    bool hasMoved;

    /// <summary>A rig with nothing solid enters the library only when it is dynamic or a joint needs it.</summary>
    public NativeBody Enter() => native ??= space.Solver.Library.CreateBody(Start.Position.ToNative(), AngleOf(Start));

    public override void LeaveSolver()
    {
        if (native is not null) WakeNeighbours(native);
        native?.World.Remove(native);
        (native, rail, IsMisshapen) = (null, null, true);
    }

    protected override void Shape(Matrix4x4 inertia)
    {
        var solids = Parts.FindAll(part => !part.Collider.IsTrigger);
        if (native is null && !IsDynamic && solids.Count == 0) return;
        var body = Enter();
        WakeNeighbours(body);

        // The library weighs a dynamic body anew for every fixture, so the kind is set last.
        body.BodyType = BodyType.Static;
        while (body.FixtureList.Count > 0) body.Remove(body.FixtureList[^1]);
        foreach (var part in solids) AddFixtures(body, part);
        body.FixedRotation = IsDynamic && Body!.Constraints.HasFlag(Freeze.RotationZ);
        if (!IsDynamic) return;
        body.BodyType = BodyType.Dynamic;
        body.LocalCenter = Center.ToNative();
        body.Mass = Body!.Mass;
        if (!body.FixedRotation) body.Inertia = MathF.Max(inertia.M33, Body.Mass * 1e-4f) + Body.Mass * Center.LengthSquared();
    }

    protected override void Send()
    {
        if (native is null) return;
        if (HasJumped || IsMisshapen) Put(native);
        if (IsDynamic) SendOrders(native, (Body2D)Body!);
        else if (IsGliding || hasMoved)
        {
            hasMoved = IsGliding;
            if (IsGliding) native.BodyType = BodyType.Kinematic;
            native.LinearVelocity = (Travel / Clock.StepDelta).ToNative();
            native.AngularVelocity = Start.TurnTo(Pose).Z / Clock.StepDelta;
        }
    }

    protected override Placement? Receive()
    {
        var body = Body!;
        var slept = body.IsSleeping;
        (body.Linear, body.Angular, body.IsSleeping) = (native!.LinearVelocity.ToWorld(), new(0, 0, native.AngularVelocity), !native.Awake);
        return slept && body.IsSleeping ? null : new(native.Position.ToWorld(), Quaternion.CreateFromAxisAngle(Vector3.Forward, native.Rotation));
    }

    static float AngleOf(Placement place) => 2 * MathF.Atan2(place.Rotation.Z, place.Rotation.W);

    static void WakeNeighbours(NativeBody body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next) edge.Other.Awake = true;
    }

    void AddFixtures(NativeBody body, ColliderState part)
    {
        var place = PlaceOf(part.Collider);
        EdgeShape? before = null;
        foreach (var piece in ((Collider2D)part.Collider).FlatPieces)
        {
            var fixture = body.CreateFixture(piece.ToShape(place));
            fixture.Tag = part;
            if (fixture.Shape is not EdgeShape edge) continue;

            // Segments that know their neighbours do not catch what slides from one to the next.
            if (before is not null) (before.HasVertex3, before.Vertex3, edge.HasVertex0, edge.Vertex0) = (true, edge.Vertex2, true, before.Vertex1);
            before = edge;
        }
    }

    void Put(NativeBody body)
    {
        // Joints count whole turns, so the angle stays as near to the old one as it can.
        var turn = Maths.DeltaAngle(body.Rotation * Maths.ToDegrees, AngleOf(Start) * Maths.ToDegrees) * Maths.ToRadians;
        body.SetTransform(Start.Position.ToNative(), body.Rotation + turn);
        body.Awake = true;
        WakeNeighbours(body);

        if (rail is not null) body.World.Remove(rail);
        var frozen = IsDynamic ? Body!.Constraints & (Freeze.PositionX | Freeze.PositionY) : Freeze.None;
        var (ground, center) = (space.Solver.Ground, body.WorldCenter);
        rail = frozen switch
        {
            Freeze.None => null,
            Freeze.PositionX => new WheelJoint(ground, body, center, Vector3.Up.ToNative(), useWorldCoordinates: true) { Frequency = 0 },
            Freeze.PositionY => new WheelJoint(ground, body, center, Vector3.Right.ToNative(), useWorldCoordinates: true) { Frequency = 0 },
            _ => new RevoluteJoint(ground, body, center, useWorldCoordinates: true),
        };
        if (rail is not null) body.World.Add(rail);
    }

    void SendOrders(NativeBody body, Body2D owner)
    {
        var steered = owner.Orders.Destination is not null;
        (body.LinearDamping, body.AngularDamping) = (steered ? 0 : owner.Drag, owner.AngularDrag);

        // However gently it is pushed, a body must not doze off.
        body.SleepingAllowed = !owner.Orders.Wake;
        if (owner.Orders.Sleep) body.Awake = false;
        else if (owner.Orders.Wake || IsMisshapen)
        {
            (body.LinearVelocity, body.AngularVelocity) = (owner.Linear.ToNative(), body.FixedRotation ? 0 : owner.Angular.Z);
            body.ApplyAngularImpulse(owner.Orders.AngularImpulse.Z);
        }
        var gravityScale = steered ? 0 : owner.GravityScale;
        body.IgnoreGravity = gravityScale != 1;
        if (body.IgnoreGravity && body.Awake) body.ApplyForce((space.Gravity * gravityScale * owner.Mass).ToNative(), body.WorldCenter);
        body.IsBullet = owner.Linear.Length() * Clock.StepDelta > FastTravel && !TouchesMovingBody(body);
    }

    // The library sweeps a fast body against every moving body near it and, for one that it already touches, finds the impact at once
    // and tries again, several times for each pair of pieces in every step. Among pieces broken off one shape that grows with the square
    // of their pieces and stalls the game; and a body already in touch is held apart by the ordinary solver anyway.
    static bool TouchesMovingBody(NativeBody body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact.IsTouching && edge.Other.BodyType == BodyType.Dynamic) return true;
        }
        return false;
    }
}
