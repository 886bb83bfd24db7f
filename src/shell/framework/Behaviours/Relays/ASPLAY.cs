namespace Dawdle.Shell;

/// <summary>Sounds and vibrates, by its object's tag, when the pointer presses or leaves the object.</summary>
public sealed class ASPLAY : Component
{
    SoundSource? AS;

    protected override void OnEnabled() => AS = Get<SoundSource>();

    protected override void OnPointerPressed() => Answer(Owner.Tag is "warp", Owner.Tag is "balloon" or "Sphere" or "warp");

    protected override void OnPointerExited() => Answer(Owner.Tag is "warp" or "Box_9", Owner.Tag is "balloon" or "Sphere" or "warp" or "Box_9");

    // Until a module has written these keys, they follow the game's own switches.
    void Answer(bool sounds, bool vibrates)
    {
        if (sounds && Preferences.GetInt("Sound", Switches.SoundOn ? 1 : 0) == 1) AS?.Play();
        if (vibrates && Preferences.GetInt("Vibration", Switches.VibrationOn ? 1 : 0) == 1) Vibration.Vibrate();
    }
}
