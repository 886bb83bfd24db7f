/*
 * Checks bodies in contact: that they come to rest, fall asleep, wake when something near them
 * changes, and are pushed, carried or stopped by what they touch. Each test builds a scene from
 * the helpers of PhysicsBench, waits until it should be at rest or have run its course, and
 * compares heights and positions that follow from the shapes' sizes. Several then change the scene
 * and wait again, which fails if sleeping bodies are not woken. The last one repeats a whole run
 * to show that it depends on the seed alone.
 */
namespace Dawdle.Platform.Tests;

public sealed class RestAndPushTests : PhysicsBench
{
    [Theory]
    [InlineData(false, 0.05f, 3)]
    [InlineData(false, 0.3f, 6)]
    [InlineData(false, 1, 8)]
    [InlineData(false, 50, 3)]
    [InlineData(true, 1, 6)]
    public void AStackStandsStillAllocatesNothingAndFallsWhenItsFootGoes(bool flat, float size, int count)
    {
        Flat = flat;
        Floor();
        // The blocks start exactly touching, so the top one has its centre at (count - 0.5) * size
        // and should stay there.
        var stack = Enumerable.Range(0, count).Select(i => Dynamic(Block(new(0, (i + 0.5f) * size, 0), new(size)))).ToList();
        var diary = stack[^1].Add<Diary>();
        Host.Wait(6);
        Near(new(0, (count - 0.5f) * size, 0), stack[^1].Position, flat ? 0.12f : 0.01f + 0.03f * size);
        Assert.True(stack[^1].Need<BodyBase>().IsSleeping);
        // One hit and no parting means that the top block never lost touch while the stack
        // settled.
        Assert.Equal("hit", diary.Story);

        // Taken once the stack sleeps. The counter covers the current thread, and a second of
        // resting frames must not add a single byte to it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Host.Wait(1);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        stack[0].Destroy();
        Host.Wait(6);
        // Without its foot the stack drops by one size, to (count - 1.5) * size, so the limit
        // leaves 0.2 of a size to spare.
        Assert.True(stack[^1].Position.Y < (count - 1.3f) * size);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMovedColliderWakesPushesAndCarriesButAJumpFlingsNothing(bool flat)
    {
        Flat = flat;
        var tray = Block(new(0, -0.5f, 0), new(20, 1, 20));
        // Hovers 0.1 above the tray, so it touches the box and not the ground.
        var pusher = Block(new(-2, 0.6f, 0));
        var box = Dynamic(Block(new(0, 0.5f, 0)));
        Host.Wait(2);
        Slide(pusher, new(3, 0, 0), 120);
        pusher.SetActive(false);
        Host.Wait(2);
        // The pusher ends at X 1 with its face at 1.5, which puts the box at 2; the rest is how
        // far it glides on.
        Near(new(2.2f, 0.5f, 0), box.Position, 0.12f);

        var x = box.Position.X;
        Slide(tray, new(2, 0, 0), 120);
        Host.Wait(1);
        Assert.Equal(x + 2, box.Position.X, 0.2f);

        // A single write moves the tray up by 0.3. The box should end resting on it at 0.8, and
        // not take the jump for a speed that throws it upwards.
        tray.Position += new Vector3(0, 0.3f, 0);
        Host.Wait(0.4f);
        Assert.InRange(box.Position.Y, 0.75f, 0.85f);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(2)]
    public void SleepingDominoesToppleToTheLast(float height)
    {
        Floor();
        var row = Enumerable.Range(0, 30).Select(i => Dynamic(Block(new Vector3(i * 0.6f, 0.5f, 0) * height, new Vector3(0.15f, 1, 0.5f) * height))).ToList();
        Host.Wait(2);
        Assert.All(row, domino => Assert.True(domino.Need<Body>().IsSleeping));
        // The push grows with the square root of the height, as falling speeds do, so small and
        // large rows topple alike.
        row[0].Need<Body>().AddForceAt(Vector3.Right * MathF.Sqrt(height) / 2, Vector3.Up * height, ForceMode.Impulse);
        Host.Wait(16);
        // An upward axis below 0.5 means a lean of more than 60 degrees.
        Assert.All(row, domino => Assert.True(domino.Up.Y < 0.5f && domino.Need<Body>().IsSleeping));
    }

    [Fact]
    public void ASwungBatHitsABallThatItWouldStepOver()
    {
        // Turning 12 degrees a frame from -67, the bat stands at -7 and then at 5, never at 0
        // where the ball is. At 2.5 units from the pivot that step is 0.5 units long, far more
        // than bat and ball are thick.
        var pivot = Kinematic(new("Pivot") { Euler = new(0, -67, 0) });
        pivot.Child("Bat", new(1.5f, 0, 0)).Add(new BoxCollider(new(3, 0.3f, 0.05f)));
        var ball = Dynamic(Ball(new(2.5f, 0, 0), 0.05f), falls: false);
        pivot.Add(new EachFrame(() => pivot.Rotate(new(0, 12, 0))));
        Host.Frames(12);
        // 720 degrees a second is 12.6 radians, which at 2.5 units makes about 31 units a second.
        Assert.InRange(VelocityOf(ball).Z, -45, -20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MovingADynamicBodyStopsAtAWall(bool flat)
    {
        Flat = flat;
        Block(new(3, 0, 0), new(0.2f, 50, 50));
        var ball = Dynamic(Ball(default, 0.2f));
        var target = new Vector3(1, 1, 0);
        ball.Add(new EachFrame(() =>
        {
            // The ball has one kind of body, so one of these two calls does nothing.
            ball.Get<Body>()?.MovePosition(target);
            ball.Get<Body2D>()?.MovePosition(target.XY);
        }));
        Host.Wait(0.3f);
        Near(target, ball.Position, 0.01f);
        // The lambda captured the variable, so from here on it steers for a point behind the wall.
        // The wall's face at 2.9 less the radius of 0.2 stops the ball at 2.7.
        target = new(4.5f, 1, 0);
        Host.Wait(1);
        Near(new(2.7f, 1, 0), ball.Position, 0.05f);
    }

    [Fact]
    public void ABallRollsStraightOverAMeshAndThingsSettleInABowl()
    {
        new SceneObject("Ground") { LocalScale = new(20) }.Add(new MeshCollider(Grid(60)));
        new SceneObject("Bowl") { Position = new(50, 0, 0), LocalScale = new(3) }.Add(new MeshCollider(Grid(24, point => point.LengthSquared())));
        // Starts sliding without spin. Friction turns that into rolling, which leaves a solid ball
        // 5/7 of its speed: (7, 1.4) becomes (5, 1). Catching on an edge between triangles would
        // turn it aside.
        var ball = Ball(new(-15, 0.2f, 0), 0.2f).Add(new Body { Velocity = new(7, 0, 1.4f), AngularDrag = 0, MaxAngularSpeed = 99 });
        // At 60 units a second the box covers more than its own size in a step, and the mesh below
        // has no thickness to catch it.
        var box = Dynamic(Block(new(0, 3, 10), new(0.5f)), new(4, -60, 0));
        var dropped = Enumerable.Range(0, 12)
            .Select(i => Dynamic(i % 2 == 0 ? Ball(new(49 + i * 0.2f, 3 + i, 0.1f), 0.2f) : Block(new(49 + i * 0.2f, 3 + i, 0), new(0.4f))))
            .ToList();
        Host.Wait(4);
        Near(new(5, 0, 1), ball.Velocity, 0.15f);
        Assert.Equal(0.25f, box.Position.Y, 0.01f);
        Host.Wait(6);
        dropped.ForEach(thing => Near(new(50, 0.4f, 0), thing.Position, 1.6f));
    }

    [Fact]
    public void HullsCapsulesAndCompoundsRestOnTheirOwnShapes()
    {
        Floor();
        // Twenty rings of 100 points, at heights from 0 to 1. The first division is between
        // integers and gives the ring.
        var drum = new Mesh { Positions = [.. Enumerable.Range(0, 2000).Select(i => (Vector2.FromAngle(i % 100 * 3.6f) * 0.3f).AtHeight(i / 100 / 19f))] };
        var standing = Dynamic(new SceneObject("Drum") { Position = new(0, 0.1f, 0), LocalScale = new(1, 2, 1) }.With(new HullCollider(drum)));
        var lying = Dynamic(new SceneObject("Rod") { Position = new(5, 1, 0), Euler = new(0, 0, 60) }.With(new CapsuleCollider(0.2f, 2)));
        // The body comes before the legs, which are added as children and must count as its
        // shapes.
        var table = Dynamic(new("Table") { Position = new(10, 2, 0) });
        var legs = new[] { -1f, 1 }.Select(x => table.Child("Leg", new(x, -1, 0)).With(new BoxCollider())).ToList();
        var diary = table.Add<Diary>();
        Host.Wait(4);
        Near(default, standing.Position, 0.02f);
        Assert.True(standing.Need<Body>().IsSleeping);
        Assert.Equal(0.2f, lying.Position.Y, 0.01f);
        // The legs reach 1.5 below the table's centre. Each reports its own hit to the table,
        // hence two.
        Near(new(10, 1.5f, 0), table.Position, 0.02f);
        Assert.Equal("hit hit", diary.Story);

        // Moving the legs up within a resting table leaves it hanging by 0.5, so it has to wake
        // and sink to 1.
        legs.ForEach(leg => leg.LocalPosition += new Vector3(0, 0.5f, 0));
        Host.Wait(2);
        Near(new(10, 1, 0), table.Position, 0.02f);
    }

    [Fact]
    public void ConcaveTangledAndRewrittenOutlinesHoldWhatFallsIn()
    {
        Flat = true;
        var cup = new SceneObject("Cup").Add(new PolygonCollider2D(new(-2, 2), new(0, 0), new(2, 2), new(2, -1), new(-2, -1)));
        new SceneObject("Jar") { Position = new(10, 0, 0) }.Add(new EdgeCollider2D(new(-2, 2), new(0, 0), new(2, 2)));
        var balls = new[] { 0.5f, 10.5f }.Select(x => Dynamic(Ball(new(x, 3, 0)))).ToList();
        Block(new(30, -0.5f, 0), new(30, 1, 1));
        var scribble = Dynamic(new("Scribble"));
        // Joins 120 random points in the order drawn, so the outline crosses itself many times.
        // The points lie around (30, 3) while the object stays at the origin, which is why the
        // check below converts that point.
        scribble.Add(new PolygonCollider2D(Enumerable.Range(0, 120).Select(_ => new Vector2(30, 3) + Chance.InCircle)));
        var pill = Dynamic(new SceneObject("Pill") { Position = new(20, 2, 0), Euler = new(0, 0, 50) }.With(new CapsuleCollider2D(new(0.5f, 2))));
        Host.Wait(6);
        // A ball of radius 0.5 between two slopes of 45 degrees rests 0.5 * √2 = 0.71 above their
        // corner.
        Near(new(0, 0.71f, 0), balls[0].Position, 0.03f);
        Near(new(10, 0.71f, 0), balls[1].Position, 0.03f);
        Assert.Equal(0.25f, pill.Position.Y, 0.03f);
        Assert.InRange(scribble.PointToWorld(new(30, 3, 0)).Y, 0.5f, 1.1f);

        // The new outline has its top at -1, so the ball that lay in the notch must fall to -0.5.
        cup.SetPath([new(-2, -1), new(2, -1), new(2, -2), new(-2, -2)]);
        Host.Wait(2);
        Assert.Equal(-0.5f, balls[0].Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneSeedGivesOneRun(bool flat)
    {
        Flat = flat;
        List<Vector3> Run()
        {
            // Each run gets a host of its own with the same seed, disposed of before the next
            // begins. The random places are drawn inside the run, so they repeat too.
            using var host = HeadlessHost.Of(() => Floor(), seed: 5);
            var things = Enumerable.Range(2, 60)
                .Select(i => Dynamic(i % 2 == 0 ? Block(Chance.InSphere + Vector3.Up * i) : Ball(Chance.InSphere + Vector3.Up * i, 0.4f, new(0.5f, 0.9f))))
                .ToList();
            host.Wait(5);
            Assert.Equal(0, host.World.ExceptionCount);
            Assert.All(things, thing => Assert.True(thing.Position.Y > 0.3f));
            return things.ConvertAll(thing => thing.Position);
        }
        // Compares positions exactly, without a tolerance.
        Assert.Equal(Run(), Run());
    }
}
