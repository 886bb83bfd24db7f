/*
 * Guards the cost of 2D collision for outlines with many corners, such as broken pieces. One test
 * checks that a polygon collider splits an outline into few convex pieces without losing area; the
 * other throws a shattered disc apart and counts the solver's time-of-impact calls. Ring and Piece
 * build the outlines, and both tests use the flat side of the physics bench.
 */
using nkast.Aether.Physics2D.Collision;

namespace Dawdle.Platform.Tests;

/// <summary>Outlines with many corners, such as the pieces broken off a carved shape, must not cost the 2D solver the square of their corners.</summary>
public sealed class BrokenPiecesTests : PhysicsBench
{
    public BrokenPiecesTests() => Flat = true;

    public static TheoryData<string, Vector2[], int> Outlines => new()
    {
        { "octagon", Ring(8, 1), 1 },
        { "sixteen-sided", Ring(16, 1), 3 },
        { "notched square", [new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)], 2 },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void AnOutlineIsCutIntoFewConvexPiecesThatStillCoverIt(string name, Vector2[] outline, int most)
    {
        var collider = new PolygonCollider2D(outline);
        var thing = new SceneObject(name).With(collider, new Body2D());
        Assert.InRange(collider.FlatPieces.Count, 1, most);
        Assert.All(collider.FlatPieces, piece => Assert.InRange(piece.Points.Length, 3, 8));
        // The shoelace sum, positive for counterclockwise corners. The mass matches it only if the
        // pieces neither overlap nor leave gaps; the notched square gives 3.
        var area = outline.Select((corner, i) => corner.X * outline[(i + 1) % outline.Length].Y - corner.Y * outline[(i + 1) % outline.Length].X).Sum() / 2;
        Assert.Equal(area, thing.Need<Body2D>().AutomaticMass, 2);
        // The corners of the notched square average to (1, 1), which is the notch itself. The
        // small pull towards the first corner moves the point inside, to (0.98, 0.98).
        Assert.True(collider.Contains(outline.Aggregate((sum, corner) => sum + corner) / outline.Length * 0.98f + outline[0] * 0.02f));
    }

    [Fact]
    public void PiecesFlungApartFromOneShapeAreNotSweptAgainstTheirNeighboursAgainAndAgain()
    {
        const int count = 12;
        var pieces = Enumerable.Range(0, count).Select(i => Piece(i, count)).ToList();
        Host.Frames();
        var sweeps = TimeOfImpact.TOICalls;
        foreach (var (piece, i) in pieces.Select((piece, i) => (piece, i)))
        {
            var body = piece.Need<Body2D>();
            (body.Kind, body.Velocity, body.AngularVelocity) = (BodyKind.Dynamic, body.Rig.CenterNow.XY * 0.6f + Vector2.Up, i % 2 == 0 ? 100 : -100);
        }
        Host.Wait(2);
        Assert.InRange(TimeOfImpact.TOICalls - sweeps, 0, 150_000);
        // The pieces must really have fallen, or a low count would prove nothing.
        Assert.All(pieces, piece => Assert.True(piece.Position.Y < -20));
    }

    static Vector2[] Ring(int corners, float radius) => [.. Enumerable.Range(0, corners).Select(i => Vector2.FromAngle(i * 360f / corners + 10) * radius)];

    // A wedge of a disc whose sides are zigzag cracks, each shared with a neighbour.
    static SceneObject Piece(int index, int count)
    {
        // The swing alternates sides and shrinks with the step (24, -12, 8 degrees), so its width
        // stays about the same along the crack. A crack depends on its index alone, which makes
        // neighbours' sides coincide.
        IEnumerable<Vector2> Crack(int at) => Enumerable.Range(1, 12).Select(step => Vector2.FromAngle(at * 360f / count + (step % 2 * 2 - 1) * 24f / step) * step * 0.2f);
        var outline = new[] { Vector2.Zero }.Concat(Crack(index)).Concat(Crack(index + 1).Reverse());
        return new SceneObject($"Piece {index}").With(new PolygonCollider2D(outline), new Body2D(BodyKind.Kinematic) { GravityScale = 2 });
    }
}
