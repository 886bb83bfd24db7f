/*
 * Takes the soap down layer by layer, one press and drag of the knife for each entry of
 * layerCount.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class SoapLayersPlay() : Playthrough("SoapLayers", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var soap = SoapModule.instance;
        var knife = Find.The<KnifeCutterManager>().Owner;
        for (var layer = 0; layer < soap.layerCount.Count; layer++)
        {
            game.Press(game.PointOf(knife.Position));
            game.MoveTo(game.PointOf(knife.Position with { X = 0, Z = -1.25f }), 0.5f);
            // An entry counts down as its layer is cut, so below 26 the blade has begun and at 16
            // or less it is well along.
            game.Until(() => soap.layerCount[layer] < 26, "the knife bites");
            if (layer == 0) game.Pose();
            if (layer == 0)
            {
                // Well into the stroke the cut face shows behind the blade and the first curls have landed.
                game.Until(() => soap.layerCount[0] <= 16, "the knife is past the middle of the bar");
                game.Snap();
            }
            // layerIndex moving on by one marks the layer as done, and the finger is held until
            // then.
            game.Until(() => soap.layerIndex == layer + 1, "one stroke takes one layer");
            game.Release();
            game.Wait(0.6f);
        }
    }
}
