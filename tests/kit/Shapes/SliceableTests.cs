/*
 * Cuts a loaf with a moving trigger knife in a headless world and checks the pieces. Chop moves
 * the knife, BeginStroke starts the stroke that allows the next cut, and Split records the piece
 * names of each cut.
 */
namespace Dawdle.Kit.Tests;

public class SliceableTests
{
    [Fact]
    public void AKnifeCutsOnceInEachStrokeAndEveryPieceGetsItsOwnCollider()
    {
        var (splits, flesh) = (new List<(string, string)>(), Materials.Flesh());
        Template loaf = null!;
        loaf = new("Loaf", made => made.Showing(Shapes.Cube(2, 0), Materials.Matte()).Scaled(2, 1, 1).With(
            new Body { IsKinematic = true },
            new HullCollider(),
            new Sliceable { Template = loaf, Inside = flesh, Split = (first, second) => splits.Add((first.Name, second.Name)) }));
        var knife = new Knife();
        using var host = HeadlessHost.Of(() =>
        {
            loaf.Spawn().Name = "Loaf";
            new SceneObject("Knife").At(0, 3).With(knife, new BoxCollider(new(0.1f, 0.3f, 4)) { IsTrigger = true });
        });

        void Chop(float x)
        {
            for (var frame = 0; frame <= 20; frame++)
            {
                // The height falls from 3 at frame 0 to 0 at frame 10 and is back at 3 by frame
                // 20.
                knife.Owner.At(x, Maths.PingPong(frame * 0.3f + 3, 3));
                host.Frames();
            }
        }

        Chop(1);
        Chop(-1);
        Assert.Equal([("Loaf_neg", "Loaf_pos")], splits);

        knife.BeginStroke();
        Chop(-1);
        var pieces = Find.All<HullCollider>().OrderBy(piece => piece.Bounds.Min.X).ToList();
        float[] places = [-1.1f, -0.9f, 0.9f, 1.1f];
        // The cuts at x = -1 and x = 1 leave three pieces, indexed from the left. The rays beside
        // each cut must meet just one collider apiece, so overlapping colliders would add an
        // index.
        Assert.Equal([0, 1, 1, 2], places.SelectMany(x => pieces.Where(piece => piece.Raycast(new(new(x, 5, 0), Vector3.Down)) is not null).Select(piece => pieces.IndexOf(piece))));
        Assert.All(pieces, piece => Assert.Equal([Materials.Matte(), flesh], piece.Need<Model>().Materials));
        Assert.Equal(0, host.World.ExceptionCount);
    }
}
