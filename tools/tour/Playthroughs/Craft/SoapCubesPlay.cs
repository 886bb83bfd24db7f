/*
 * Cuts the bar away one layer to a stroke, following the running count in NoofSoap, and then picks
 * another bar. The knife found at the start serves for all strokes, and its destruction shows that
 * the old bar has gone.
 */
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
            // Once the first stroke is done and its loose cubes have melted, the bar shows a clean new colour and the knife lies whole behind it.
            if (layer == 1)
            {
                game.Wait(0.4f);
                game.Snap();
            }
            // Exact on purpose: after the pause a stroke that took cubes from the next layer as
            // well would show here as a count too high.
            game.Check(SoapCutting.NoofSoap == layer * SoapCutting.CubesPerStage, "one stroke takes one layer");
            game.Press(game.PointOf(knife.Position));
            game.MoveTo(game.PointOf(knife.Position with { X = -0.4f, Z = -4 }), 0.6f);
            if (layer == 0)
            {
                game.Pose();
                game.Until(() => SoapCutting.NoofSoap >= SoapCutting.CubesPerStage / 2, "the knife is halfway down the bar");
            }
            // The finger stays down until the whole layer is counted, because the move may end
            // before the last cubes are off.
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
