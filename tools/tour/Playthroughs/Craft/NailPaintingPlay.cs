/*
 * Paints the nails one after another, checking that polish stays on its own nail, then wipes them
 * all and waits for the wipe button to come back.
 */
namespace Dawdle.Tour;

sealed class NailPaintingPlay() : Playthrough("NailPainting")
{
    public override void Play(TestGame game)
    {
        var nails = Find.All<PaintCanvas>();
        var colours = Find.The<Choice>().Options;
        foreach (var (index, nail) in nails.Index())
        {
            game.Tap(colours[(index * 3 + game.Variation) % 6]);
            // Eight corners make four upright strokes at x -0.6, -0.2, 0.2 and 0.6, joined in a
            // snake: up from -1 to 1.6, across, down, across and so on.
            game.Trace(Enumerable.Range(0, 8).Select(corner => game.PointOf(nail.Owner.PointToWorld(new(corner / 2 * 0.4f - 0.6f, (corner + 1) / 2 % 2 == 0 ? -1 : 1.6f, 0)))));
            game.Check(nail.Coverage > 0.9f && nails.Skip(index + 1).All(other => other.Coverage == 0), "the polish covers that nail and no other");
        }
        game.Snap();
        game.Pose();

        var wipe = Find.The<Craft.NailPainter>().ResetBtn;
        game.Tap(wipe);
        game.Wait(3.5f);
        game.Check(nails.All(nail => nail.Coverage == 0) && !wipe.Interactable, "the nails are wiped");
        game.Until(() => wipe.Interactable, "the button is back after four seconds", 0.6f);
    }
}
