/*
 * Places the rim lights and drives them with routines. OnWake calls ArrangeLights to fill
 * lightObjs, which the rest works on; AnimateWheel then ends the old routines and starts either
 * the standing show or three chasers, which change the lights through Switch.
 */
namespace Zantoric;

public sealed partial class FortuneWheel
{
    /// <summary>The ring leaves this many slots empty, after as many lights.</summary>
    const int Gap = 7;

    DotLight[] lightObjs = [];

    public int lightCount => lightObjs.Length;

    /// <summary>Starts the standing light show, or the chasers of a spin.</summary>
    public void AnimateWheel(bool playAnim)
    {
        // Stopping comes before the reset to dark, or an old routine could light a lamp again. It
        // ends a running spin too, so RotateWheel must start after this call.
        StopRoutines();
        for (var i = 0; i < lightCount; i++) Switch(i, false);
        if (playAnim)
        {
            Run(PlayAnimationWhenStationary());
            return;
        }
        foreach (var first in new[] { 0, 10, 20 }) Run(LightAnimDuringSpinning(first));
    }

    void ArrangeLights()
    {
        lightObjs = [.. lightsParent.GetAllBelow<DotLight>()];
        // 23 lights and 7 empty slots give 360 / 30 = 12 degrees; light 6 takes slot 6, and light
        // 7 takes slot 14.
        var anglePerLight = 360 / (lightCount + Gap);
        foreach (var (index, light) in lightObjs.Index()) light.Owner.Turned(0, 0, -anglePerLight * (index < Gap ? index : index + Gap));
    }

    void Switch(int light, bool on) => lightObjs[light].spRend.Sprite = Config.illuminatiDots[on ? 1 : 0];

    /// <summary>The lights blink in turns for a while, then one light sweeps round, and so on.</summary>
    IEnumerator<Wait> PlayAnimationWhenStationary()
    {
        while (true)
        {
            var count = 0;
            do
            {
                yield return Wait.Seconds(0.2f);
                count++;
                for (var i = 0; i < lightCount; i++) Switch(i, i % 2 == count % 2);
            }
            while (count < Chance.Range(10, 30));

            for (var i = 0; i < lightCount; i++)
            {
                Switch(i, true);
                yield return Wait.Seconds(0.05f);
                Switch(i, false);
                yield return Wait.Frame;
            }
        }
    }

    IEnumerator<Wait> LightAnimDuringSpinning(int index)
    {
        while (true)
        {
            yield return Wait.Seconds(0.05f);
            // A pair needs index + 1 to exist: with 23 lights, the pair 20 and 21 is the last, and
            // 22 goes back to 0.
            if (index >= lightCount - 1)
            {
                index = 0;
                continue;
            }
            Switch(index, true);
            Switch(index + 1, true);
            yield return Wait.Seconds(0.1f);
            Switch(index, false);
            Switch(index + 1, false);
            index += 2;
        }
    }
}
