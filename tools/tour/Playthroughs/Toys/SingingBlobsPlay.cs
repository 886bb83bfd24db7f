/*
 * Stretches a singer upwards through four heights, each with its own line of music, then checks
 * that letting go silences it and that a drag elsewhere wakes nothing.
 */
namespace Dawdle.Tour;

sealed class SingingBlobsPlay() : Playthrough("SingingBlobs")
{
    public override void Play(TestGame game)
    {
        var toy = Find.The<Toys.TouchSliderControl>();
        var start = game.PointOf(Find.Named("Body")!);
        game.Press(start);
        for (var line = 0; line < 4; line++)
        {
            // The finger stands 60, 185, 310 and 435 pixels above the start.
            game.MoveTo(start + Vector2.Up * (60 + line * 125));
            game.Wait(1.2f);
            // A track must be loud if its index is the current line, and must not be if it is any
            // other.
            game.Check(toy.audioSources.Index().All(track => track.Item.Volume > 0.9f == (track.Index == line)), $"line {line} alone is heard");
            if (line == 0) game.Pose();
        }
        // One distinct sample position means that the silent tracks run along with the loud one.
        game.Check(Find.Named("Mouth") is not null && toy.audioSources.DistinctBy(source => source.SamplePosition).Count() == 1, "it sings, all lines in step");
        game.Snap();

        game.Release();
        game.Wait(0.3f);
        game.Check(toy.audioSources.All(source => source.Volume == 0) && Find.Named("Mouth") is null, "letting go silences it");
        game.Drag(new(60, 1200), new(60, 1500), 1);
        game.Check(toy.audioSources.All(source => source.Volume == 0), "a drag on the curtain has no singer");
    }
}
