namespace Dawdle.Engine;

/// <summary>The pace of a change. After <see cref="Linear"/> each family comes as in, out and in-out, an order that <see cref="Easing"/> relies on.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Advances evenly but blinks back towards the start for every other eighth of the time.</summary>
    Flash,
}

public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    const float Overshoot = 1.70158f;

    const int FlashPhases = 8;
    const float FlashDim = 0.25f;

    /// <summary>How far the change has come at a time from 0 to 1. Back and elastic eases leave that range on the way.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Flash) return (int)(t * FlashPhases) % 2 == 0 ? t : t * FlashDim;
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t, 1.5f) / 2 : 1 - In(family, 2 - 2 * t, 1.5f) / 2,
        };
    }

    // The halves of an in-out ease are squeezed, so their swings are widened to look the same.
    static float In(Ease family, float t, float swing = 1) => family switch
    {
        Ease.InSine => 1 - Maths.Cos(t * 90),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * Maths.Cos((t - 1) * 360 / (0.3f * swing)),
        Ease.InBack => t * t * ((Overshoot * swing + 1) * t - Overshoot * swing),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three hops, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (top, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - top) * (x - top);
    }
}
