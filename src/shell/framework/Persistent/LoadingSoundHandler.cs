namespace Dawdle.Shell;

/// <summary>Silences the game while its loading panel shows, and fills the panel's bar.</summary>
public sealed class LoadingSoundHandler : Component
{
    const float FillSeconds = 2;

    public Image fillBar = null!;

    protected override void OnEnabled()
    {
        fillBar.Fill = 0;
        Mixer.Volume = 0;
    }

    // On real time, because leaving a module stops the game's.
    protected override void OnFrame() => fillBar.Fill = Maths.MoveTowards(fillBar.Fill, 1, Clock.RealDelta / FillSeconds);

    protected override void OnDisabled()
    {
        Switches.Unmute();
        fillBar.Fill = 0;
    }
}
