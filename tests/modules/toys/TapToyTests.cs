/*
 * Checks four toys for what must happen once, or must not happen at all. Two tests put an
 * Onenbaleme pop-up in front of a toy, then switch it off and expect the toy to respond again. The
 * other two play a toy to its end and look at what follows.
 */
using Dawdle.Toys;

namespace Dawdle.Modules.Tests;

public class TapToyTests
{
    [Fact]
    public void TheLastSeedEndsTheToyOnceHoweverOftenItIsReported()
    {
        using var game = TestGame.Open("Watermelon");
        var melon = Find.The<WaterMelonModule>();
        // The copy keeps the loop valid even if RemoveSeed alters the toy's own list, and keeps
        // the last seed at hand for the second report.
        var seeds = melon.seeds.ToList();
        seeds.ForEach(melon.RemoveSeed);
        game.Wait(0.2f);
        Assert.Equal(Ending.Finished, game.Outcome);

        // With the first restart cancelled, only a second ending could reload the scene.
        var loads = Scenes.LoadCount;
        melon.CancelCalls();
        melon.RemoveSeed(seeds[^1]);
        game.Wait(3);
        Assert.Equal(loads, Scenes.LoadCount);
    }

    [Fact]
    public void NoTapReachesTheToyBehindAGuardedPopUp()
    {
        using var game = TestGame.Open("PopIt");
        var bubble = Find.The<PopitToy>().Need<BoxCollider>();
        var popUp = new SceneObject("Pop-up").With(new Onenbaleme());
        // An enabled collider means the bubble is still unpopped. The same tap pops it once the
        // pop-up is off, which proves that the first one was aimed well.
        game.Tap(bubble);
        Assert.True(bubble.Enabled);

        popUp.SetActive(false);
        game.Tap(bubble);
        Assert.False(bubble.Enabled);
    }

    [Fact]
    public void ThePianoIsUnheardBehindAGuardedPopUpAndHeardAgainAfter()
    {
        using var game = TestGame.Open("piano");
        var notes = Find.All<PianoButton>().Select(key => key.Need<SoundSource>()).ToList();
        var popUp = new SceneObject("Pop-up").With(new Onenbaleme());
        game.Frames(1);
        Assert.Equal((false, true), (Find.The<PianoManager>().pianoAudioListener!.Enabled, notes.TrueForAll(note => note.Mute)));

        popUp.SetActive(false);
        game.Frames(1);
        Assert.Equal((true, false), (Find.The<PianoManager>().pianoAudioListener!.Enabled, notes.Exists(note => note.Mute)));
    }

    [Fact]
    public void ThePumpStartsAgainWithItsFirstBalloon()
    {
        using var game = TestGame.Open("HandPump");
        var pump = Find.The<HandPumpModule>();
        // The handle is never released, so one long press pumps through all the balloons and round
        // to the first.
        game.Press(game.PointOf(pump.pumpHandler));
        game.Until(() => pump.ballons[^1].IsActive, "the last balloon is on", 90);
        game.Until(() => pump.ballons[0].IsActive, "the first balloon is back", 30);
        Assert.Single(pump.ballons, balloon => balloon.IsActive);
        Assert.Equal(HandPumpModule.LimpScale, pump.Balloon.LocalScale.X, 0.05f);
    }
}
