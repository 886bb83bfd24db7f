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

        keyboard.Enabled = false;
        game.Release();
        game.Wait(0.2f);
        keyboard.Enabled = true;
        game.Wait(0.2f);
        Assert.Equal(rest, key.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void TheRemoteBeepsAtEveryThirdRequest()
    {
        using var game = TestGame.Open("Remote");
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
        game.Wait(2);
        Assert.Equal(0.2f, blowing.Volume, 0.005f);
        lift.SetMoveBool(false);
        game.Wait(2);
        Assert.Equal(0.01f, blowing.Volume, 0.005f);
    }
}
