using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class CutterConveyorPlay() : Playthrough("CutterConveyor")
{
    public override void Play(TestGame game)
    {
        game.Wait(0.6f);
        var first = Find.The<CutingObjects>();
        var home = Find.The<PieceCutter>().Owner.Position;
        game.Press(game.PointOf(home));
        Cut(game, first, home);
        game.Until(() => first.Owner.Parent?.Tag == CutingObjects.GroundTag, "the end rides the belt");
        game.Wait(3.5f);
        var fresh = Find.All<CutingObjects>().Single(piece => piece.Need<Body>().IsKinematic);

        // Down the slot, its rim well in but its middle not yet at the end: the picture, with the first end on the belt beside.
        var poised = CutterConveyorScene.Travel - CutterConveyorScene.PastBite - 0.04f;
        game.MoveTo(game.PointOf(home + Vector3.Down * poised), 0.4f);
        game.Wait(0.8f);
        game.Check(fresh.Need<Body>().IsKinematic, "the end stays on until the disc's middle reaches it");
        game.Snap();
        game.Pose();

        Cut(game, fresh, home);
        game.Wait(1);
        game.Release();
        game.Wait(4);
        game.Check(Find.All<CutingObjects>().Count(piece => piece.Need<Body>().IsKinematic) == 1, "the rack is restocked once for each cut");
    }

    /// <summary>Down into the end and up again: the saw cuts on the way in, the grinder once it has come out.</summary>
    static void Cut(TestGame game, CutingObjects piece, Vector3 home)
    {
        var (above, down) = (game.PointOf(home), game.PointOf(home + Vector3.Down * 1.2f));
        var body = piece.Need<Body>();
        for (var step = 1; step <= 8 && body.IsKinematic; step++) game.MoveTo(Vector2.Lerp(above, down, step / 8f), 0.08f);
        game.Wait(0.6f);
        game.MoveTo(above, 0.3f);
        game.Until(() => !body.IsKinematic, "the end is cut off");
    }
}
