/*
 * Eases one value from 0 to 1 towards the toggle's state, and sets knob and track from it;
 * enabling jumps straight to the state.
 */
namespace Dawdle.Kit;

/// <summary>Slides a switch's knob and colours its track to follow the toggle.</summary>
sealed class SwitchLook(Toggle toggle, Image track, Box knob) : Component
{
    const float Travel = 28;
    const float Seconds = 0.12f;

    static readonly Color Off = Color.Hex(0xCFCBD0);

    float shown;

    float Wanted => toggle.IsOn ? 1 : 0;

    protected override void OnEnabled() => Show(Wanted);

    /// <summary>
    /// A whole slide takes 0.12 s of real time, whatever the frame rate.
    /// </summary>
    protected override void OnFrame() => Show(Maths.MoveTowards(shown, Wanted, Clock.RealDelta / Seconds));

    void Show(float on)
    {
        shown = on;
        knob.Position = new(Maths.Lerp(-Travel, Travel, Maths.SmoothStep(0, 1, on)), 0);
        track.Color = Color.Lerp(Off, Palette.Mint, on);
    }
}
