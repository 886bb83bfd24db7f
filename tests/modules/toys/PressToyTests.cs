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
}
