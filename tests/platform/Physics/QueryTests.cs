/*
 * Checks rays, casts, overlaps and point tests against shapes whose distances and normals follow
 * from simple geometry. No test here runs a frame: colliders are placed, moved, rewritten or
 * switched off, and the next query has to see that by itself. The 3D and 2D queries differ in one
 * rule that the tests pin down, namely what a ray does with a collider it starts in.
 */
namespace Dawdle.Platform.Tests;

public sealed class QueryTests : PhysicsBench
{
    [Fact]
    public void RaysSeeCollidersWhereTheyAreNowWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        var carrier = Kinematic(new("Carrier"));
        // The box collider gets no size and takes it from the model's two points: Z from -1 to 1
        // and Y from -1 to 3. With the carrier moved to 10, its near face is at 9.
        var box = carrier.Child("Box").With(new Model(new() { Positions = [new(-1), new(1, 3, 1)] }), new BoxCollider { IsTrigger = true });
        Ball(new(0, 2.5f, 2)).Layer = Layers.IgnoredByRays;
        // The ray starts at the centre of this ball, and a 3D ray passes over a collider that it
        // starts in.
        Ball(new(0, 2.5f, 0));
        Ball(new(0, 2.5f, 20), 2);
        var rod = new SceneObject("Rod") { Position = new(0, 2, 30) }.Add(new CapsuleCollider(0.5f, 3));
        var ray = new Ray(new(0, 2.5f, 0), Vector3.Forward);
        carrier.Position = new(0, 0, 10);

        var hit = Physics.Raycast(ray)!.Value;
        // The hit names the carrier, which has the body, as its object, and the child as the
        // collider's owner. That the box is a trigger does not hide it.
        Assert.Equal((carrier, box, Vector3.Back, 9f), (hit.Object, hit.Collider.Owner, hit.Normal, hit.Distance));
        Assert.Equal([9, 18, 29.5f], Physics.RaycastAll(ray).Select(each => MathF.Round(each.Distance, 2)));
        Near(Vector3.Back, rod.Raycast(ray)!.Value.Normal, 0.02f);
        Assert.Null(Physics.Raycast(ray, 8.9f));
        Assert.Equal(8.75f, Physics.SphereCast(ray, 0.25f)!.Value.Distance, 0.01f);
        // The rod's side is at X 0.5. The sphere reaches to 0.4 and touches it; the box of full
        // size 0.5 reaches only to 0.65.
        Assert.Equal([rod], Physics.OverlapSphere(new(0.9f, 2, 30), 0.5f));
        Assert.Empty(Physics.OverlapBox(new(0.9f, 2, 30), new(0.5f)));
        box.SetActive(false);
        Assert.Equal(18, Physics.Raycast(ray)!.Value.Distance, 1e-3f);
    }

    [Fact]
    public void AMeshHitGivesItsTextureCoordinateAndFollowsARewrite()
    {
        var mesh = Grid(9);
        new SceneObject("Sheet") { LocalScale = new(4, 1, 2) }.With(new Model(mesh), new MeshCollider());
        var ray = new Ray(new(2, 5, -1), Vector3.Down);
        var hit = Physics.Raycast(ray)!.Value;
        Near(new(0.75f, 0.25f, 5), hit.Uv.AtZ(hit.Distance), 1e-4f);
        Near(Vector3.Up, hit.Normal, 1e-4f);
        // The coordinate (0.75, 0.25) times 9 cells is column 6.75 and row 2.25, so quad 2 * 9 + 6
        // = 24, at two triangles a quad.
        Assert.Equal(2 * 9 + 6, hit.Triangle / 2);
        Assert.Null(Physics.Raycast(new(2, -5, -1), Vector3.Up));

        for (var i = 0; i < mesh.Positions.Count; i++) mesh.Positions[i] += Vector3.Up;
        // Tells the engine of the rewritten points; the sheet is then one unit nearer to the ray.
        mesh.Changed();
        Assert.Equal(4, Physics.Raycast(ray)!.Value.Distance, 1e-4f);
    }

    [Fact]
    public void FlatCastsAndPointTests()
    {
        Flat = true;
        var ball = Ball(new(5, 0, 7));
        var notch = new SceneObject("Notch") { Position = new(0, 10, 0) }.Add(new PolygonCollider2D(new(-2, 2), new(0, 0), new(2, 2), new(2, -1), new(-2, -1)));
        new SceneObject("Edge").Add(new EdgeCollider2D(new(-3, -5), new(-3, 5)));

        Near(new(4.5f, 0, 0), Physics2D.Raycast(default, Vector2.Right)!.Value.Point.AtZ(), 1e-4f);
        Assert.Equal(3, Physics2D.Linecast(default, new(-9, 0))!.Value.Distance, 0.01f);
        Near(new(-0.707f, 0.707f, 0), Physics2D.Raycast(new(1, 20), Vector2.Down)!.Value.Normal.AtZ(), 0.02f);
        // The circle passes 0.6 above the ball's centre and the radii add up to 1, so they touch
        // 0.8 before it, at 5 - 0.8 = 4.2.
        var glance = Physics2D.CircleCast(new(0, 0.6f), 0.5f, Vector2.Right)!.Value;
        Near(new(4.2f, 0.6f, 0), glance.Centroid.AtZ(), 1e-3f);
        Near(new(-0.8f, 0.6f, 0), glance.Normal.AtZ(), 1e-3f);
        Near(new(-3, 2.5f, 0), Physics2D.CircleCast(default, 0.5f, new(-1, 1))!.Value.Point.AtZ(), 0.01f);

        Assert.Same(ball, Physics2D.Raycast(new(5.2f, 0), default)!.Value.Object);
        // Unlike in 3D, a flat ray reports the collider it starts in, at distance 0, even when its
        // direction is zero as above.
        Assert.Equal(0, Physics2D.Raycast(new(5.2f, 0), Vector2.Up)!.Value.Distance);
        Assert.Same(notch, Physics2D.OverlapPoint(new(1.5f, 11)));
        Assert.Null(Physics2D.OverlapPoint(new(0, 11)));
        // The point lies in the open notch, 0.707 from either slope, so a radius of 0.8 reaches
        // the shape.
        Assert.Equal([notch], Physics2D.OverlapCircle(new(0, 11), 0.8f));
        ball.Add(new Body2D { Simulated = false });
        Assert.Null(Physics2D.OverlapPoint(new(5, 0)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -2)]
    [InlineData(35, 1.5f)]
    public void APolygonHoldsThePointsOnTheSeamsOfItsPieces(float turn, float scale)
    {
        Flat = true;
        var rim = Enumerable.Range(0, 24).Select(step => Vector2.FromAngle(step * 15)).ToList();
        var owner = new SceneObject("Disc") { Position = new(3, -2, 4), Euler = new(0, 0, turn), LocalScale = new(scale, MathF.Abs(scale), 1) };
        var disc = owner.Add(new PolygonCollider2D(rim));

        Assert.Same(disc, Physics2D.OverlapPoint(owner.Position.XY));
        foreach (var corner in rim)
        {
            // Points halfway out lie inside the disc, where a split into convex pieces has its
            // seams, and a gap there would show as a miss. The negative scale mirrors the rim and
            // so reverses the order of its corners.
            Assert.Same(disc, Physics2D.OverlapPoint(owner.PointToWorld((corner / 2).AtZ()).XY));
            Assert.Null(Physics2D.OverlapPoint(owner.PointToWorld((corner * 1.02f).AtZ()).XY));
        }
    }
}
