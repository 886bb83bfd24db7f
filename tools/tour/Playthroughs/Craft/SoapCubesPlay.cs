using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class SoapCubesPlay() : Playthrough("SoapCubes", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var knife = SoapCutting._instance.Knife;
        for (var layer = 0; layer < SoapCutting.Stages; layer++)
        {
            game.Wait(0.6f);
            game.Check(SoapCutting.NoofSoap == layer * SoapCutting.CubesPerStage, "one stroke takes one layer");
            game.Press(game.PointOf(knife.Position));
            game.MoveTo(game.PointOf(knife.Position with { X = -0.4f, Z = -4 }), 0.6f);
            if (layer == 0)
            {
                game.Pose();
                // Halfway down the first layer the cut line reads best: bare cubes behind the blade, whole ones ahead of it, and the whole knife in view.
                game.Until(() => SoapCutting.NoofSoap >= SoapCutting.CubesPerStage / 2, "the knife is halfway down the bar");
                game.Snap();
            }
            game.Until(() => SoapCutting.NoofSoap >= (layer + 1) * SoapCutting.CubesPerStage, "the layer's cubes fly off");
            game.Release();
        }
        game.EndsBy(Ending.Finished, () => knife.IsDestroyed, "a fresh bar arrives");
        game.Wait(0.2f);
        game.Tap("Option 1");
        game.Wait(0.3f);
        game.Check(Find.Named("Bar 1") is not null, "another bar can be chosen");
    }
}
