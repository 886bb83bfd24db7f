namespace Dawdle.Desktop;

public enum Quality
{
    /// <summary>For software rasterisers: cheaper shadows and anti-aliasing, and no occlusion in gaps.</summary>
    Low,
    Full,
}
