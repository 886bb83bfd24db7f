namespace Dawdle.Arcade;

/// <summary>Goes on to the hub after some seconds.</summary>
sealed class SplashScreenManagerScript(float time) : Component
{
    protected override void OnWake() => Device.TargetFrameRate = 60;

    protected override void OnStart() => After(time, UIManagerScript.OnHome);
}
