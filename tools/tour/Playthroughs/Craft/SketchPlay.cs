/*
 * Draws a small picture stroke by stroke, then checks the paper's edge and the reset button.
 */
namespace Dawdle.Tour;

sealed class SketchPlay() : Playthrough("Sketch")
{
    public override void Play(TestGame game)
    {
        // The star's loop gets its first point again at the end, so that the traced line closes.
        // The roof has to stay last, because the check below expects the pencil at its final
        // point, (0, 2.6).
        Vector2[][] house =
        [
            [.. Outline.Star(1).Loops[0].Append(Outline.Star(1).Loops[0][0]).Select(point => point + new Vector2(-2.4f, 3.6f))],
            [new(-2.2f, 0), new(-2.2f, -3.8f), new(2.2f, -3.8f), new(2.2f, 0)],
            [new(-0.6f, -3.8f), new(-0.6f, -1.8f), new(0.6f, -1.8f), new(0.6f, -3.8f)],
            [.. Outline.Heart(1.1f).Loops[0].Select(point => point + new Vector2(0, 0.9f))],
            [new(0, 2.6f), new(-2.9f, 0), new(2.9f, 0), new(0, 2.6f), new(0, 2.6f)],
        ];
        foreach (var stroke in house) game.Trace(stroke.Select(point => game.PointOf(point.AtZ())), 700);
        game.Check(Find.All<Line>().Count == house.Length && Vector2.Distance(Find.Named("Pencil")!.Position.XY, house[^1][^1]) < 0.2f, "each stroke is a line, with the pencil at its end");
        game.Snap();
        game.Pose();

        // Comes after the picture is taken, since it adds a stray line whose finger runs on beyond
        // the paper.
        game.Drag(Screen.Center, Screen.Center with { X = 1070 });
        game.Check(Find.All<Line>()[^1].Points[^1].X < 4.2f, "a line stops at the paper's edge");
        game.Tap("Reset");
        game.Check(Find.All<Line>().Count == 0, "the reset button gives a fresh page");
    }
}
