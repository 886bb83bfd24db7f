/*
 * Tests toys that answer to a touch: a keyboard, a stress ball, a piano and xylophone, a remote, a
 * gamepad and a fan. Most tests open the toy's scene, press, hold or slide on it and let game time
 * pass, then check positions or sounds. For the piano and xylophone, Keys subscribes to every key
 * and OnKey picks the point to touch. Sound is judged by strikes, started sounds, samples or
 * volume, depending on the toy.
 */
using Dawdle.Toys;

namespace Dawdle.Modules.Tests;

public class PressToyTests
{
    [Fact]
    public void AKeyLiftedWhileTheKeyboardIsPausedComesBackUp()
    {
        using var game = TestGame.Open("KeyBoard");
        var keyboard = Find.The<KeyBoard>();
        var key = Find.Named("G")!;
        var rest = key.LocalPosition.Y;
        game.Press(game.PointOf(key));
        game.Wait(0.2f);
        Assert.True(key.LocalPosition.Y < rest);

        // The finger lifts while the keyboard is not updating, so it cannot see the release as it
        // happens. It has to notice after it is enabled again that nothing holds the key.
        keyboard.Enabled = false;
        game.Release();
        game.Wait(0.2f);
        keyboard.Enabled = true;
        game.Wait(0.2f);
        Assert.Equal(rest, key.LocalPosition.Y, 0.001f);
    }

    /// <summary>Resting, squeezed and turned, the stress ball stands on its coaster on its lowest bead, neither above it nor sunk in.</summary>
    [Fact]
    public void TheStressBallStandsOnItsCoasterHoweverItIsSqueezedOrTurned()
    {
        using var game = TestGame.Open("StressBall");
        var beads = Find.The<StressBallModule>().balls;
        // The coaster is a saucer: the beads stand on its floor, inside the lip.
        var saucer = Find.Named("Coaster")!;
        // Takes the points to world space and keeps those less than 3 from the vertical axis,
        // which leaves out the lip: (2.5, 2) is 3.2 away. The highest of the rest is the floor.
        var coaster = saucer.Need<Model>().Mesh.Positions.Select(point => Vector3.Transform(point, saucer.Matrix)).Where(point => MathF.Sqrt(point.X * point.X + point.Z * point.Z) < 3).Max(point => point.Y);
        float Lowest(SceneObject bead) => bead.Need<Model>().Mesh.Positions.Min(point => Vector3.Transform(point, bead.Matrix).Y);
        void Stands(string when) => Assert.True(MathF.Abs(beads.Min(Lowest) - coaster) < 0.02f, $"{when}, the lowest bead is {beads.Min(Lowest) - coaster:F3} above the coaster");

        game.Wait(0.5f);
        Stands("at rest");
        // The finger stays down until the release further on, so the ball is still squeezed while
        // it is turned.
        game.Press(game.PointOf(Find.Named("Ball")!));
        game.Wait(0.5f);
        Stands("squeezed");
        game.MoveTo(game.PointOf(Find.Named("Ball")!) + new Vector2(300, 200), 0.5f);
        game.Wait(0.3f);
        Stands("squeezed and turned");
        game.Release();
        game.Wait(0.5f);
        Stands("let go");
    }

    [Theory]
    [InlineData("piano", 4)]
    [InlineData("Xylophone", 1)]
    public void AHeldPianoKeyRepeatsWhileABarSoundsOnce(string scene, int strokes)
    {
        using var game = TestGame.Open(scene);
        var (keys, struck) = Keys();
        game.Tap(OnKey(game, keys[2]), seconds: 1.1f);
        // Comparing the whole list also shows that no neighbouring key was struck.
        Assert.Equal(Enumerable.Repeat(keys[2], strokes), struck);
    }

    [Fact]
    public void ASlideThatRestsOnTheLastBarPlaysEachBarOnceInOrder()
    {
        using var game = TestGame.Open("Xylophone");
        var (keys, struck) = Keys();
        game.Press(OnKey(game, keys[0]));
        game.MoveTo(OnKey(game, keys[^1]), 0.8f);
        // The finger still rests on the last bar here; a bar that repeated would put itself in the
        // list twice.
        game.Wait(1);
        game.Release();
        Assert.Equal(keys, struck);
    }

    static (List<PianoButton> Keys, List<PianoButton> Struck) Keys()
    {
        var (keys, struck) = (Find.All<PianoButton>(), new List<PianoButton>());
        // The list is handed back empty and fills up as the keys are struck, so this must come
        // before the first touch.
        foreach (var key in keys) key.Struck += _ => struck.Add(key);
        return (keys, struck);
    }

    // Nearer the front edge of a key, where a player's finger comes down on it.
    static Vector2 OnKey(TestGame game, PianoButton key) => game.PointOf(key.Owner.Position + new Vector3(0, 0.3f, key.Need<Model>().Bounds.Size.Z * -0.3f));

    [Fact]
    public void TheRemoteBeepsAtEveryThirdRequest()
    {
        using var game = TestGame.Open("Remote");
        // Where is lazy: the seven requests are made only when ToList runs below, and just once.
        // The seventh shows that the count begins again after a beep.
        var heard = Enumerable.Range(1, 7).Where(_ =>
        {
            var before = Mixer.SoundsStarted;
            Find.The<RemoteGameManager>().PlaySFX();
            return Mixer.SoundsStarted > before;
        });
        Assert.Equal([3, 6], heard.ToList());
    }

    [Fact]
    public void TheStickClicksAtTwiceTheVolumeOfItsClip()
    {
        using var game = TestGame.Open("Gamepad");
        var pad = Find.The<GameRemoteToyManager>();
        // A clip of constant 0.1 makes the sum simple: played at double volume, its peak in the
        // mix is 0.2.
        pad.joyStickSFX = new SoundClip("Level", 0.2f, samples => Array.Fill(samples, 0.1f));
        var loudest = 0f;
        Mixer.Output = mix =>
        {
            foreach (var sample in mix) loudest = MathF.Max(loudest, MathF.Abs(sample));
        };
        pad.PressJoyStick("x1");
        game.Wait(0.1f);
        Assert.InRange(loudest, 0.19f, 0.21f);
    }

    [Fact]
    public void TheFanBlowsAtAFifthOfFullVolumeAndAlmostFallsSilentWhenLetGo()
    {
        using var game = TestGame.Open("FanBall");
        var lift = Find.The<FanBallLiftModule>();
        var blowing = lift.Need<SoundSource>();
        lift.SetMoveBool(true);
        // The volume is given time to settle before it is read, both here and after the fan is let
        // go.
        game.Wait(2);
        Assert.Equal(0.2f, blowing.Volume, 0.005f);
        lift.SetMoveBool(false);
        game.Wait(2);
        // The target is 0.01, and the tolerance of 0.005 also rules out complete silence.
        Assert.Equal(0.01f, blowing.Volume, 0.005f);
    }
}
