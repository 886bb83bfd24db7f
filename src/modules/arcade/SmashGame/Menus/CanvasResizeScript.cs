namespace Dawdle.Arcade;

/// <summary>Chooses the size that a canvas is laid out for by the main camera's shape.</summary>
sealed class CanvasResizeScript : Component
{
    public Vector2 ReferenceResolution { get; private set; }

    protected override void OnWake()
    {
        var aspect = Camera.Main.Aspect;
        ReferenceResolution = MathF.Round(aspect, 2) == 0.75f ? new(1024, 768) : aspect == 0.6666667f ? new(960, 640) : new(800, 600);
    }
}
