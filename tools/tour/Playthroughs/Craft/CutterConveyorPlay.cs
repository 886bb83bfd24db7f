using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class CutterConveyorPlay() : Playthrough("CutterConveyor")
{
    public override void Play(TestGame game)
    {
        game.Wait(0.6f);
        var pieces = Find.All<CutingObjects>();
        var racks = pieces.ConvertAll(piece => piece.Owner.Parent!.Position);
        var home = game.PointOf(Find.The<PieceCutter>().Owner.Position);
        game.Press(home);
        // The outer ends first, so that the picture catches the middle one with the saw in the centre.
        int[] order = [0, 2, 1];
        foreach (var (turn, index) in order.Index())
        {
            var rack = racks[index];
            // Over each piece, then down into it and up again: the saw cuts on the way in, the grinder once it has come out.
            var (above, down) = (game.PointOf(rack + Vector3.Up * 3), game.PointOf(rack));
            game.MoveTo(above, 0.3f);
            var body = pieces[index].Need<Body>();
            for (var step = 1; step <= 8 && body.IsKinematic; step++) game.MoveTo(Vector2.Lerp(above, down, step / 8f), 0.06f);
            // The picture is taken once the last end has come down on the belt, the saw still at the face it cut.
            if (turn == order.Length - 1)
            {
                game.Wait(0.5f);
                game.Snap();
                game.Pose();
            }
            game.Wait(0.15f);
            game.MoveTo(above, 0.3f);
        }
        game.MoveTo(home, 0.4f);
        game.Wait(1);
        game.Release();
        game.Until(() => pieces.TrueForAll(piece => !piece.Need<Body>().IsKinematic), "every end is cut off");
        game.Check(pieces.Exists(piece => piece.Owner.Parent?.Tag == CutingObjects.GroundTag), "the ends ride the belt");
        game.Wait(4);
        game.Check(Find.All<CutingObjects>().Count(piece => piece.Need<Body>().IsKinematic) == racks.Count, "each rack is restocked once");
    }
}
