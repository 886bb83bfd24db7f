/*
 * Turns the wood to the pattern, sprays it with four paints and checks the pay, the next level and
 * the closing panel. Steer moves the chisel for the whole cutting part under a single press, and
 * the finger's position is handed from call to call so that the drag never breaks.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class WoodTurningPlay() : Playthrough("WoodTurning", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        if (Find.Named("Start") is { } start) game.Tap(start);
        game.Wait(0.3f);
        var pattern = PatternShape.Current!.TransformedPoints;
        var finger = game.PointOf(Find.The<TurningChisel>());
        game.Press(finger);
        // Starts well below and to the left, then rises to the height of the first point, so the
        // chisel comes in from the side.
        Steer(game, ref finger, new(-9, -6));
        Steer(game, ref finger, new(-9, -pattern[0].Y));
        foreach (var (index, point) in pattern.Index())
        {
            // The pattern is given above the axis and cut from below, so Y is negated. The extra
            // 0.1 leaves a little wood standing: a point at height 1.5 puts the tip at -1.6.
            Steer(game, ref finger, new(point.X, -point.Y - 0.1f));
            if (index != 76) continue;
            game.Snap();
            game.Pose();
        }
        Steer(game, ref finger, new(9, -pattern[^1].Y));
        game.Release();

        game.Tap("Next phase");
        game.Until(() => UIManager.instance.colorPaintingToolsGroup.IsActive, "the paints come out");
        // Pairs of an index into the paint options and the place along the wood to spray.
        foreach (var (paint, x) in new[] { (3, -5f), (1, -2.2f), (0, 0.6f), (2, 7f) })
        {
            game.Tap(UIManager.instance.colorPaintingToolsGroup.GetBelow<Choice>()!.Options[paint]);
            game.Press(game.PointOf(new Vector3(x, 0, 0)));
            game.Wait(2.4f);
            game.Check(Find.The<LatheSprayCan>().IsSpraying, "the can sprays under the finger");
            if (paint == 2) game.Snap("paint");
            game.Release();
        }

        game.Tap("Next phase");
        game.Until(() => GameManager.Instance.happyFace.IsActive, "the result is a happy one");
        game.Snap("result");
        game.Check(GameManager.Instance.Money >= 480, "careful turning earns nearly the full pay");
        game.Check(GameManager.Instance.CurrentLevelIndex == 2, "the next pattern is due");
        game.Until(() => GameUIManager.instance.levelComplete.IsActive, "the complete panel opens");
    }

    /// <summary>Leads the chisel's tip to a point, no faster than it can cut.</summary>
    static void Steer(TestGame game, ref Vector2 finger, Vector2 tip)
    {
        var chisel = Find.The<TurningChisel>().Owner;
        var goal = tip - new Vector2(0, TurningChisels.TipHeight);
        // Ends within 0.03 of the goal or after 600 frames, and then returns without complaint
        // even if the goal was not reached.
        for (var frame = 0; frame < 600 && Vector2.Distance(chisel.Position.XY, goal) > 0.03f; frame++)
        {
            // Moves the finger by the screen length of one permitted step of the chisel, not to
            // the chisel itself, so any gap between the two is kept.
            finger += game.PointOf(chisel.Position.MoveTowards(goal.AtZ(), TouchDragChisel.maxDragSpeedContact)) - game.PointOf(chisel.Position);
            game.World.Input.Move(0, finger);
            game.Frames();
        }
    }
}
