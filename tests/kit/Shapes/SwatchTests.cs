/*
 * Lays every exhibit out on a grid before a stage, saves the picture as a PNG and checks that each
 * one can be seen. Exhibits returns one action per cell, made by Whole for a single mesh or by
 * Apart for a mesh in pieces, and the test runs each on its own cell object. A second capture with
 * the cells hidden gives the bare backdrop to compare with.
 */
using System.Runtime.CompilerServices;
using Dawdle.Desktop;

namespace Dawdle.Kit.Tests;

/// <summary>Draws every shape and material into out/swatch.png, which is the place to judge a change to either.</summary>
public class SwatchTests
{
    const int Columns = 6;
    /// <summary>
    /// The grid has 6 * 10 = 60 cells. The exhibits number 53 plus one for each Timber, so more
    /// than seven timbers, or other additions past 60, call for another row.
    /// </summary>
    const int Rows = 10;
    const float Spacing = 2.3f;

    [Fact]
    public void EverySpecimenShowsAgainstTheBackdrop()
    {
        using var view = new OffscreenView(Screen.Width, Screen.Height, Quality.Full);
        var cells = new List<SceneObject>();
        using var host = HeadlessHost.Of(() =>
        {
            var stage = new Stage(Palette.Sky).Front(default, Columns * Spacing * 0.81f, wallBehind: 1, fieldOfView: 15);
            // Zip stops at the shorter sequence, so exhibits beyond the last cell are dropped
            // without an error here. The count asserted after the capture is what reveals them.
            foreach (var (cell, build) in Spread.Grid(Columns, Rows, new(Spacing, 2.4f)).Zip(Exhibits()))
            {
                cells.Add(stage.Root.Child("Cell", cell.At.AtZ()).Turned(Quaternion.Euler(-25, 0, 0) * Quaternion.Euler(0, 25, 0)));
                build(cells[^1]);
            }
        });
        var picture = view.Capture();
        Png.Save(picture, OutputPath());
        Assert.Equal(Exhibits().Count(), cells.Count);

        // Hiding the cells leaves stage, light and camera as they were, so any difference between
        // the two pictures comes from the exhibits.
        foreach (var cell in cells) cell.Hidden();
        var empty = view.Capture();
        Assert.All(cells, cell =>
        {
            var middle = Camera.Main.WorldToScreen(cell.Position).XY;
            var probes = Spread.Grid(9, 9, new(12)).Select(probe => (X: (int)(middle + probe.At).X, Y: (int)(middle + probe.At).Y));
            // The 81 probes lie 12 pixels apart around the cell's middle, and at least 16 must
            // differ from the backdrop. Asking for only some lets a ring or torus pass although
            // the wall shows through its hole.
            Assert.True(probes.Count(at => Vector4.Distance(picture[at.X, at.Y].Linear, empty[at.X, at.Y].Linear) > 0.05f) > 15);
        });
        Assert.Equal(0, host.World.ExceptionCount);
    }

    /// <summary>
    /// The compiler fills in this source file's path when the argument is omitted. The first ".."
    /// only removes the file name, and the other three climb from Shapes through kit and tests to
    /// the folder that holds out.
    /// </summary>
    static string OutputPath([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(here, "../../../../out/swatch.png"));

    static IEnumerable<Action<SceneObject>> Exhibits()
    {
        var (ball, block, orange) = (Shapes.Sphere(0.85f), Shapes.Box(1.5f, 1.4f, 1.1f), Color.Hex(0xFF9A2E));
        Material[] round =
        [
            Materials.Silicone(Palette.Mint), Materials.Plastic(Palette.Coral), Materials.Matte(Palette.Lilac), Materials.Bubble, Materials.Water,
            Materials.Jelly(Palette.Rose), Materials.Glow(Palette.Sun), Materials.FruitSkin(orange), Materials.Leather(Color.Hex(0xB8683F)), Materials.Iron,
            Materials.Patterned(Textures.Dots(Palette.Coral, Palette.Paper), 0.6f), Materials.Pictured(Textures.Stripes([.. Palette.Rainbow], upright: true)),
        ];
        Material[] square =
        [
            .. Enum.GetValues<Timber>().Select(timber => Materials.Wood(timber, 2.5f)), Materials.PaintedWood(Palette.Sky, 2.5f), Materials.Fabric(Palette.Coral),
            Materials.Paper(), Materials.Cardboard(), Materials.Sand(), Materials.Grass(2, mown: true), Materials.Marble(size: 2), Materials.Steel,
        ];
        // The list is built in full on each call, meshes included, and its order is the order of
        // the cells.
        return
        [
            .. Specimens.All.Values.Select(make => Whole(make().Mesh, make().Materials)),
            .. round.Select(material => Whole(ball, material)),
            .. square.Select(material => Whole(block, material)),
            Whole(Shapes.Cylinder(0.6f, 1.5f), Materials.Knurled()),
            Apart(ball.Sliced(Vector3.Forward, 2).Skip(1), Materials.FruitSkin(orange), Materials.Section(orange.Lighter(0.15f), orange, Palette.Paper, segments: 9)),
            Apart(ball.Sliced(Vector3.Forward, 2).Skip(1), Materials.FruitSkin(Palette.Mint), Materials.Section(Palette.Coral, Color.Hex(0x3E9B55), seeds: 8)),
            Apart(Shapes.Cylinder(0.7f, 1.5f).Sliced(Vector3.Up, 5).Take(4), Materials.Bark(2), Materials.EndGrain()),
            Apart(Shapes.Cube(1.1f).Shattered(12), Materials.Ceramic(Palette.Lilac), Materials.Matte(Palette.Paper)),
            Apart(Shapes.Cup(0.5f, 0.6f, 1.3f, 0.05f).Centred().Shattered(14, hollow: true), Materials.Glass(Palette.Mint, 0.5f)),
        ];
    }

    static Action<SceneObject> Whole(Mesh mesh, params Material[] materials) => cell => cell.Showing(mesh.Centred(), materials);

    /// <summary>
    /// Moving each piece to 1.35 times its offset opens gaps that show the cut faces: a piece at
    /// 0.4 goes to 0.54. The first material is for the outer skin and the second for the cut.
    /// </summary>
    static Action<SceneObject> Apart(IEnumerable<MeshPiece> pieces, params Material[] materials) => cell =>
    {
        foreach (var piece in pieces) cell.Child("Piece", piece.At * 1.35f).Showing(piece.Mesh, materials);
    };
}
