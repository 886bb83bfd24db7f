/*
 * Takes a private copy of a material at start and moves its offset each frame. The base class owns
 * the timing; each subclass says which renderer supplies the material and how fast it slides.
 */
namespace Dawdle.Shell;

/// <summary>Slides a texture, on a copy of the material so that others who share it stand still.</summary>
public abstract class TextureScroll : Component
{
    Material? material;

    /// <summary>In repeats a second.</summary>
    protected abstract Vector2 Velocity { get; }

    /// <summary>
    /// Called once, from OnStart. It must put the copy on the renderer and return that same copy,
    /// or the offset would change on a material that is not drawn.
    /// </summary>
    protected abstract Material? TakeMaterial();

    protected override void OnStart() => material = TakeMaterial();

    protected override void OnFrame() => material?.Offset += Velocity * Clock.Delta;
}

public sealed class ChangeMaterialYOffset : TextureScroll
{
    public Model? objectRenderer;
    public float scrollSpeed;

    protected override Vector2 Velocity => new(0, scrollSpeed);

    /// <summary>
    /// Without a renderer the right side is not evaluated and the result is null, so OnFrame does
    /// nothing.
    /// </summary>
    protected override Material? TakeMaterial() => objectRenderer?.Material = objectRenderer.Material with { };
}

public sealed class MaterialOffsetAnimator : TextureScroll
{
    /// <summary>
    /// At 0.5 the texture passes one whole repeat along x in two seconds.
    /// </summary>
    public float scrollSpeed = 0.5f;

    protected override Vector2 Velocity => new(scrollSpeed, 0);

    protected override Material TakeMaterial() => Need<Model>().Material = Need<Model>().Material with { };
}

public sealed class SpriteOffsetScroll : TextureScroll
{
    public required SpriteView spriteRenderer;
    public float scrollSpeedX = 0.2f;
    public float scrollSpeedY;

    protected override Vector2 Velocity => new(scrollSpeedX, scrollSpeedY);

    protected override Material TakeMaterial() => spriteRenderer.Material = spriteRenderer.Material with { };
}
