using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class CutterConveyorPlay() : Playthrough("CutterConveyor")
{
    public override void Play(TestGame game)
    {
        game.Wait(0.6f);
        var pieces = Find.All<CutingObjects>();
        var racks = pieces.ConvertAll(piece => game.PointOf(piece.Owner.Parent!.Position));
        var home = game.PointOf(Find.The<PieceCutter>().Owner.Position);
        game.Press(home);
        for (var index = 0; index < racks.Count; index++)
        {
            game.MoveTo(racks[index], 0.4f);
            game.Wait(0.2f);
            // The picture is taken while the third end is cut, before the belt fills up with ends.
            if (index != 2) continue;
            game.Snap();
            game.Pose();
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
