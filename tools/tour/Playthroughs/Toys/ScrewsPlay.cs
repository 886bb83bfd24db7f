/*
 * Plays one of three toys, chosen by the variation: screws driven by a screwdriver, a loose screw
 * moved between dish and holder, or a nut on a bolt.
 */
namespace Dawdle.Tour;

sealed class ScrewsPlay() : Playthrough("Screws")
{
    public override void Play(TestGame game)
    {
        if (game.Variation == 0) DriveScrews(game);
        else if (game.Variation == 1) SeatLooseScrew(game);
        else MoveNut(game);
    }

    static void DriveScrews(TestGame game)
    {
        var toy = Find.The<Toys.ScrewTighter>();
        // The screws found here belong to the set on show; the other set is looked up after it has
        // come.
        foreach (var (index, screw) in Find.All<Toys.ScrewTargetPosition>().Index())
        {
            TakeDriverTo(game, toy, screw);
            game.Tap(game.PointOf(toy.FarwardCollider), seconds: 1.5f);
            game.Check(screw.Complete, "holding the button drives the screw home");
            // Only the first screw is backed out and driven in a second time; the others stay home
            // after one go.
            if (index > 0) continue;
            game.Tap(game.PointOf(toy.BackWardCollider), seconds: 0.5f);
            game.Check(!screw.Complete, "the other button backs it out");
            game.Snap();
            // The screw goes home again, so that the whole set is done when the change is awaited.
            game.Tap(game.PointOf(toy.FarwardCollider), seconds: 1);
        }
        game.Until(() => toy.Screw[1].IsActive, "the other set comes");
        game.Wait(1);

        // The search is repeated because the set has changed, and the old screws are no longer the
        // ones to drive.
        TakeDriverTo(game, toy, Find.The<Toys.ScrewTargetPosition>());
        game.Tap(game.PointOf(toy.FarwardCollider), seconds: 1.5f);
        // Here the button asks for the change, whereas the first set gave way once its screws were
        // in.
        game.Tap(toy.ResetBtn);
        game.Until(() => toy.Screw[0].IsActive, "the reset button changes the set");
        game.Wait(1);
    }

    /// <summary>
    /// Leaves the driver seated in the screw, which the driving buttons need before they are held.
    /// </summary>
    static void TakeDriverTo(TestGame game, Toys.ScrewTighter toy, Toys.ScrewTargetPosition screw)
    {
        // The screw's place is taken at the driver's own depth, as the camera could show the same
        // X and Y elsewhere at another depth. The 15 and 10 pixels leave a small miss for the toy
        // to close.
        game.Drag(game.PointOf(toy.ScrewDriver.Position), game.PointOf(screw.Owner.Position with { Z = toy.ScrewDriver.Position.Z }) + new Vector2(15, 10), 0.5f);
        game.Until(() => screw.Job, "the screwdriver slips into the screw", 1);
    }

    static void SeatLooseScrew(TestGame game)
    {
        // The loose screw and the holder's screw are two objects, and just one of the pair is
        // active at a time.
        var loose = Find.The<Toys.ScrewTight>().Screw;
        var holder = Find.All<Toys.ScrewHolder>()[1];
        game.Drag(game.PointOf(loose), game.PointOf(holder), 0.6f);
        game.Check(holder.screw.IsActive && !loose.IsActive, "the screw sits in the holder");
        var depth = holder.screw.Position.Z;
        game.Tap(game.PointOf(holder.Owner.FindChild("Pads/Tighten")!), seconds: 1.5f);
        game.Check(holder.screw.Position.Z > depth + 0.7f, "it turns in");
        game.Tap(game.PointOf(holder.Owner.FindChild("Pads/Loosen")!), seconds: 1.2f);
        // Z grows as the screw goes in: from above depth + 0.7 it has to come back below depth +
        // 0.3.
        game.Check(holder.screw.Position.Z < depth + 0.3f, "it turns out");
        game.Snap();
        game.Drag(game.PointOf(holder), game.PointOf(Find.Named("Dish")!), 0.6f);
        game.Check(loose.IsActive && !holder.screw.IsActive, "it can be taken back to the dish");
    }

    static void MoveNut(TestGame game)
    {
        var nut = Find.Named("Nut")!;
        // The drag aims past the end of the nut's travel, so the stop and not the finger decides
        // where it rests.
        game.Drag(game.PointOf(nut), new(700, 400), 1);
        game.Check(MathF.Abs(nut.Position.Y - 2.5f) < 0.01f, "the nut stops on the bolt's head");
        game.Tilt(Vector2.Up, 1.5f);
        game.Check(nut.Position.Y > 6, "the up key winds it back");
        game.Snap();
    }
}
