namespace Dawdle.Engine;

/// <summary>Tweens of colours, materials, lights and cameras.</summary>
public static class LookTweens
{
    /// <summary>Tweens the model's tint, which is multiplied with its material's colour.</summary>
    public static Tween<Color> TweenColor(this Model model, Color to, float seconds) =>
        new(model, "color", () => model.Tint, value => model.Tint = value, to, seconds);

    /// <summary>Tweens the alpha of the model's tint, which shows only on a material that blends.</summary>
    public static Tween<float> TweenFade(this Model model, float to, float seconds) =>
        new(model, "alpha", () => model.Tint.A, value => model.Tint = model.Tint.WithAlpha(value), to, seconds);

    public static Tween<float> TweenBlendWeight(this Model model, int shape, float to, float seconds) =>
        new(model, $"blend shape {shape}", () => model.GetBlendWeight(shape), value => model.SetBlendWeight(shape, value), to, seconds);

    /// <summary>Changes every model that shares the material, so tween a copy of a cached one.</summary>
    public static Tween<Color> TweenColor(this Material material, Color to, float seconds) =>
        new(material, "color", () => material.Color, value => material.Color = value, to, seconds);

    /// <inheritdoc cref="TweenColor(Material, Color, float)"/>
    public static Tween<float> TweenFade(this Material material, float to, float seconds) =>
        new(material, "alpha", () => material.Color.A, value => material.Color = material.Color.WithAlpha(value), to, seconds);

    /// <inheritdoc cref="TweenColor(Material, Color, float)"/>
    public static Tween<Color> TweenEmission(this Material material, Color to, float seconds) =>
        new(material, "emission", () => material.Emission, value => material.Emission = value, to, seconds);

    /// <inheritdoc cref="TweenColor(Material, Color, float)"/>
    public static Tween<Vector2> TweenOffset(this Material material, Vector2 to, float seconds) =>
        new(material, "offset", () => material.Offset, value => material.Offset = value, to, seconds);

    public static Tween<Color> TweenColor(this SpriteView view, Color to, float seconds) =>
        new(view, "color", () => view.Color, value => view.Color = value, to, seconds);

    public static Tween<float> TweenFade(this SpriteView view, float to, float seconds) =>
        new(view, "alpha", () => view.Color.A, value => view.Color = view.Color.WithAlpha(value), to, seconds);

    public static Tween<Color> TweenColor(this Light light, Color to, float seconds) =>
        new(light, "color", () => light.Color, value => light.Color = value, to, seconds);

    public static Tween<float> TweenIntensity(this Light light, float to, float seconds) =>
        new(light, "intensity", () => light.Intensity, value => light.Intensity = value, to, seconds);

    public static Tween<float> TweenFieldOfView(this Camera camera, float to, float seconds) =>
        new(camera, "field of view", () => camera.FieldOfView, value => camera.FieldOfView = value, to, seconds);

    public static Tween<float> TweenOrthographicSize(this Camera camera, float to, float seconds) =>
        new(camera, "size", () => camera.OrthographicSize, value => camera.OrthographicSize = value, to, seconds);
}
