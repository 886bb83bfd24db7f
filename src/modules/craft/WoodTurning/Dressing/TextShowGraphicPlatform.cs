namespace Dawdle.Craft;

/// <summary>Names the graphics device on its label.</summary>
sealed class TextShowGraphicPlatform : Component
{
    protected override void OnStart() => Need<Text>().Value = Gpu.Device is null ? "Null" : "OpenGL";
}
