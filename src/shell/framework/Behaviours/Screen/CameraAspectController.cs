/*
 * Fits a centred viewport to the screen once, at start; after a change of screen size
 * AdjustCameraViewport must be called again.
 */
namespace Dawdle.Shell;

/// <summary>Gives the main camera a fixed aspect ratio, with black bars round it.</summary>
public sealed class CameraAspectController : Component
{
    public float targetAspectWidth = 16;
    public float targetAspectHeight = 9;

    public void AdjustCameraViewport()
    {
        var (target, current) = (targetAspectWidth / targetAspectHeight, (float)Screen.Width / Screen.Height);
        // For 16:9 on a 2400 by 1080 screen, 1.778 / 2.222 gives width 0.8 and bars at the sides;
        // a narrower screen loses height instead.
        var size = Maths.Approximately(target, current) ? Vector2.One : target < current ? new(target / current, 1) : new(1, current / target);
        Camera.Main.Viewport = Rect.Around(new(0.5f), size);
    }

    protected override void OnStart()
    {
        // This camera draws no layers and comes before the main one, so its black remains only
        // outside the viewport.
        Owner.Child("Bars").Add(new Camera { Depth = Camera.Main.Depth - 1, LayerMask = 0, Backdrop = new(Color.Black, Color.Black) });
        AdjustCameraViewport();
    }
}
