/*
 * Holds five sliders with five fingers at once, checks that each sets its own volume, then lets
 * one go to see it alone fall back.
 */
namespace Dawdle.Tour;

sealed class SoundSlidersPlay() : Playthrough("SoundSliders")
{
    public override void Play(TestGame game)
    {
        var sliders = Find.All<Slider>();
        // Heights as a share of the track, which are also the volumes expected.
        float[] levels = [0.85f, 0.55f, 0.7f, 0.35f, 0.9f];
        for (var finger = 0; finger < 5; finger++)
        {
            // The finger's number is also the slider's, so releasing finger 2 frees slider 2.
            var track = sliders[finger].Box.ScreenRect;
            game.Press(track.At(new(0.5f, 0.07f)), finger);
            game.MoveTo(track.At(new(0.5f, levels[finger])), 0.3f, finger);
        }
        game.Wait(2);
        game.Check(sliders.Zip(levels).All(pair => MathF.Abs(pair.First.Need<SoundSource>().Volume - pair.Second) < 0.02f), "five fingers set five volumes");
        game.Snap();
        game.Pose();

        game.Release(2);
        game.Wait(1);
        // Slider 1 was set to 0.55, so staying above 0.5 shows that its finger still holds it.
        game.Check(sliders[2].Value == 0 && sliders[2].Need<SoundSource>().Volume < 0.01f && sliders[1].Value > 0.5f, "only the one let go glides back");
        foreach (var finger in new[] { 0, 1, 3, 4 }) game.Release(finger);
    }
}
