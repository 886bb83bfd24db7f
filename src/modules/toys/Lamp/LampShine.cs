namespace Dawdle.Toys;

/// <summary>Makes the lamp's shade and its light on the room follow the colour and strength of the glow.</summary>
sealed class LampShine(Image glow, Light light, Light bounce, Model shade) : Component
{
    const float FullIntensity = 11f;
    const float BounceIntensity = 0.12f;

    protected override void OnLateFrame()
    {
        light.Color = glow.Color.WithAlpha(1).Lighter(0.12f);
        light.Intensity = FullIntensity * glow.Alpha;
        shade.Tint = light.Color.Lighter(0.7f).WithAlpha(glow.Alpha);
        (bounce.Color, bounce.Intensity) = (light.Color, BounceIntensity * glow.Alpha);
    }
}
