/*
 * Carves the turning wood with four tools, parts its end off and finishes with a long flat cut.
 * Carve does the work for each tool, and the wood's area and contour show what was removed.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class WoodCarvingPlay() : Playthrough("WoodCarving", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var wood = Find.The<Wood>();
        Carve(game, "Gouge", new(-1.5f, -1.3f), new(-1.4f, -0.6f), new(-1.1f, -0.55f), new(-0.6f, -1), new(-0.2f, -1.2f));
        Carve(game, "Beader", new Vector2(1.7f, -0.7f));
        Carve(game, "Point", new Vector2(-2.05f, -0.9f));
        Carve(game, "Flat", new(0.5f, -0.95f), new(1.35f, -0.9f));
        game.Snap();
        game.Pose();
        // Measured before the parting cut, so the loss of over 15% is the work of the four tools
        // alone.
        game.Check(wood.remainingWoodArea < wood.totalWoodArea * 0.85f, "every tool takes wood away");

        Carve(game, "Point", new Vector2(1.1f, 0.1f));
        game.Check(wood.contour[^1].X < 1.3f, "cutting to the axis parts the end off");
        Carve(game, "Flat", new(1.6f, -0.3f), new(-2.6f, -0.3f));
    }

    /// <summary>Picks a tool, brings it up under the first point and leads its tip through them all.</summary>
    static void Carve(TestGame game, string tool, params Vector2[] tips)
    {
        game.Release();
        game.Frames(2);
        // Draws the cutter straight down, clear of the wood, before the tool is changed.
        game.Press(Pixel(MoveCutter.moveCutter.Owner.Position.XY with { Y = -3.4f }));
        game.Wait(0.3f);
        game.Release();
        game.Tap(tool);
        game.Press(Pixel(new(tips[0].X, -3.4f)));
        game.Wait(0.6f);
        // The tip sits MaxY above the cutter's own position, so the finger aims that much lower
        // than the point to be cut.
        foreach (var tip in tips) game.MoveTo(Pixel(tip - new Vector2(0, MoveCutter.moveCutter.MaxY)), 0.9f);

        Vector2 Pixel(Vector2 point) => game.PointOf(point.AtZ());
    }
}
