/*
 * Strikes each pad and checks its sound and sparks, then taps beside the drums.
 */
namespace Dawdle.Tour;

sealed class TablaPlay() : Playthrough("Tabla")
{
    public override void Play(TestGame game)
    {
        var pads = Find.All<Toys.TablaSFXHandler>();
        foreach (var pad in pads)
        {
            // Asked before the pad's own stroke, this catches a sound set off by an earlier one.
            game.Check(!pad.audioSource!.IsPlaying, "a stroke sounds no other pad");
            // The rim is struck 180 pixels right of its middle.
            game.Tap(game.PointOf(pad) + Vector2.Right * (pad.Owner.Name == "Rim" ? 180 : 0));
            game.Check(pad.audioSource.IsPlaying && pad.tablaParticle.Count > 0, $"the {pad.Owner.Name} sounds");
        }
        game.Wait(0.15f);
        game.Snap();
        // The last strokes must die away, or they would pass for an answer to the tap.
        game.Wait(1.5f);
        game.Tap(new Vector2(100, 1500));
        game.Check(!pads.Any(pad => pad.audioSource!.IsPlaying), "a tap beside the drums plays nothing");
    }
}
