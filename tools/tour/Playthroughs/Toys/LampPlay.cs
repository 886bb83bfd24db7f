/*
 * Switches the lamp on, tries the colour swatches and then changes colour by touching the shade.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class LampPlay() : Playthrough("Lamp")
{
    public override void Play(TestGame game)
    {
        var lamp = Find.The<LampModule>();
        game.Tap(lamp.lightOnButton);
        game.Wait(1.1f);
        game.Check(lamp.lampSpotLight.IsActive && !lamp.lightOnButton.IsActive, "the lamp comes on");
        game.Pose();
        game.Snap();
        var light = lamp.lampSpotLight.Need<Light>();
        // Numbered before the skip, so the first swatch tapped is number 1 and is matched with
        // lightColors[1].
        foreach (var (index, swatch) in Find.The<Choice>().Options.Index().Skip(1))
        {
            var before = light.Color;
            game.Tap(swatch);
            game.Wait(1.1f);
            game.Check(light.Color != before && lamp.lampImage.Color == lamp.lightColors[index].WithAlpha(1), "the room takes the chosen colour");
        }
        var last = light.Color;
        game.Tap("Shade");
        // Checked right after the tap, with no wait, so the colour must already have begun to
        // change.
        game.Check(light.Color != last, "touching the lamp goes on to the next colour");
        game.Wait(0.3f);
        game.Tap(Find.Named("Shade")!, times: 3);
        game.Wait(1);
    }
}
