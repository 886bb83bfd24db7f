/*
 * Makes random changes to a crowd of bodies for 4000 frames and checks that the simulation
 * survives them. Each frame replaces destroyed things, lets Meddle apply one change to a random
 * thing, runs the host and checks that positions and rotations are still finite. A trigger box in
 * the middle notes who enters and leaves, and at the end the two counts must agree. Exceptions
 * raised in the scene are caught by the check in PhysicsBench.Dispose.
 */
namespace Dawdle.Platform.Tests;

public sealed class ShakeTests : PhysicsBench
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RandomMeddlingRaisesNothingAndEveryEntryGetsItsExit(bool flat)
    {
        Flat = flat;
        Floor();
        var witness = Block(new(0, 1, 0), new(3));
        witness.Need<ColliderBase>().IsTrigger = true;
        var diary = witness.Add<Diary>();
        var things = new List<SceneObject>();
        for (var frame = 0; frame < 4000; frame++)
        {
            things.RemoveAll(thing => thing.IsDestroyed);
            while (things.Count < 25) things.Add(Dynamic(AnyShape(Chance.InSphere * 2 + Vector3.Up * 3)));
            Meddle(Chance.Pick(things), Chance.Pick(things));
            Host.Frames();
            // One coordinate that is not finite makes the whole sum so, which spares checking them
            // one by one.
            Assert.All(things, thing => Assert.True(float.IsFinite(thing.Position.Length() + thing.Rotation.Length())));
        }
        // Whatever is still inside the trigger has to leave by being destroyed, and the frames
        // after it give those exits time to arrive.
        things.ForEach(thing => thing.Destroy());
        Host.Frames(5);
        var entries = diary.Story.Split(' ');
        Assert.Equal(entries.Count(entry => entry == "in"), entries.Count(entry => entry == "out"));
    }

    /// <summary>
    /// Gives each thing a collider, which Meddle relies on. In 2D the dish is an outline of nine
    /// random points and may cross itself; in 3D it is an open mesh.
    /// </summary>
    SceneObject AnyShape(Vector3 at) => Chance.Range(0, 4) switch
    {
        0 => Block(at),
        1 => Ball(at, 0.3f, Surface.Bouncy(0.7f)),
        2 => new SceneObject("Rod") { Position = at }.With(Flat ? new CapsuleCollider2D(new(0.3f, 1)) : new CapsuleCollider(0.2f, 1)),
        _ => new SceneObject("Dish") { Position = at }.With(Flat
            ? new PolygonCollider2D(Enumerable.Range(0, 9).Select(_ => Chance.InCircle))
            : new MeshCollider(Grid(4, point => point.LengthSquared() / 3))),
    };

    void Meddle(SceneObject thing, SceneObject other)
    {
        // The body may be missing, since one of the changes removes it. Both picks can also be the
        // same thing, or already be tied together.
        var (body, collider) = (thing.Get<BodyBase>(), thing.Need<ColliderBase>());
        var (solid, flat) = (body as Body, body as Body2D);
        // Building the list runs none of the changes. Those meant for the other dimension or for a
        // missing body do nothing. The scale becomes zero in one case of five, and a thing is not
        // parented to its own descendant.
        Action[] changes =
        [
            () => thing.Destroy(),
            () => thing.SetActive(!thing.ActiveSelf),
            () => thing.Position = Chance.InSphere + Vector3.Up * 2,
            () => thing.TweenMove(Chance.InSphere * 3, 0.3f),
            () => thing.LocalScale = Chance.Range(0, 5) == 0 ? default : Chance.InSphere * 2,
            () => thing.SetParent(other.IsWithin(thing) || other.Parent is not null ? null : other),
            () => collider.IsTrigger ^= true,
            () => collider.Enabled ^= true,
            () => body?.Remove(),
            () => body?.Sleep(),
            () => body?.Constraints = (Freeze)Chance.Range(0, 64),
            () => solid?.IsKinematic ^= true,
            () => solid?.AddForceAt(Chance.InSphere * 20, thing.Position + Chance.InSphere, ForceMode.Impulse),
            () => flat?.Kind = (BodyKind)Chance.Range(0, 3),
            () => flat?.Simulated ^= true,
            () => flat?.AddForce(Chance.InCircle * 20, ForceMode.Impulse),
            () => thing.Add<JointBase>(Flat ? new HingeJoint2D { ConnectedBody = other.Get<Body2D>() } : new HingeJoint { ConnectedBody = other.Get<Body>() }),
            () => thing.Add<JointBase>(Flat ? new DistanceJoint2D { ConnectedBody = other.Get<Body2D>() } : new SocketJoint { ConnectedBody = other.Get<Body>(), Cone = 40, TwistLimits = (-30, 30) }),
        ];
        Chance.Pick(changes)();
    }
}
