namespace Dawdle.Kit;

/// <summary>Steps to chain on one of the <see cref="Effects"/>, or on any particles.</summary>
public static class EffectOptions
{
    /// <summary>Plays once at a world point (a pixel, for an effect on the screen), on an object of its own that clears itself away.</summary>
    public static Particles PlayAt(this Particles effect, Vector3 point)
    {
        (effect.Loop, effect.DestroyWhenDone) = (false, true);
        new SceneObject("Effect") { Position = point }.Add(effect).Play();
        return effect;
    }

    /// <summary>Puts the effect on a new child, for code to play and move.</summary>
    public static Particles Under(this Particles effect, SceneObject parent, Vector3 localPosition = default, string name = "Effect") =>
        parent.Child(name, localPosition).Add(effect);

    /// <summary>Plays each time its object is shown or spawned.</summary>
    public static Particles WhenShown(this Particles effect)
    {
        effect.PlayOnWake = true;
        return effect;
    }

    /// <summary>A steady stream of so many a second, from play until stop, in place of a burst.</summary>
    public static Particles Streaming(this Particles effect, float rate)
    {
        (effect.Rate, effect.Burst, effect.Loop) = (rate, 0, true);
        return effect;
    }

    /// <summary>One burst of so many at each play.</summary>
    public static Particles Bursting(this Particles effect, int count)
    {
        (effect.Rate, effect.Burst, effect.Loop) = (0, count, false);
        return effect;
    }

    public static Particles Colored(this Particles effect, params Color[] colors)
    {
        effect.Colors = colors;
        return effect;
    }

    /// <summary>Points it another way than up, and with an angle narrows or widens it.</summary>
    public static Particles Aimed(this Particles effect, Vector3 direction, float? angle = null)
    {
        effect.Direction = direction;
        if (angle is { } opening) effect.Emitter = Emitter.Cone(opening, 0.05f);
        return effect;
    }

    /// <summary>Spreads the births over a box of this size in world units.</summary>
    public static Particles Across(this Particles effect, Vector3 area, float angle = 20)
    {
        effect.Emitter = Emitter.Box(area / effect.Scale, angle);
        return effect;
    }

    /// <summary>Bounces and settles at a world height.</summary>
    public static Particles LandingAt(this Particles effect, float y)
    {
        effect.Floor = y;
        return effect;
    }
}
