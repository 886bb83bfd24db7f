namespace Dawdle.Shell;

/// <summary>While its panel is shown the module stands still: no time, no sound and no input.</summary>
public abstract class PopupGuard : Component
{
    protected override void OnEnabled()
    {
        Clock.Scale = 0;
        Mixer.Volume = 0;
        PauseInput(true);
    }

    protected override void OnDisabled()
    {
        Switches.Unmute();
        PauseInput(false);
    }

    static void PauseInput(bool paused)
    {
        foreach (var behaviour in Find.All<IPausedByPopups>()) behaviour.SetPaused(paused);
        Find.Any<GestureService>()?.Enabled = !paused;
    }
}

/// <summary>The guard for a module's own pop-ups: time runs again when the panel is hidden.</summary>
public sealed class Onenbaleme : PopupGuard
{
    protected override void OnDisabled()
    {
        Clock.Scale = 1;
        base.OnDisabled();
    }
}

/// <summary>The guard of the variation unlock panel. It leaves time stopped, because the reward panel may follow.</summary>
public sealed class VariationOnEnable : PopupGuard
{
    protected override void OnDisabled()
    {
        Clock.Scale = 0;
        InputManager.TouchInputEnabled = true;
        base.OnDisabled();
    }
}
