/*
 * Collects the cameras once, at start, and tests the renderer's bounds against each in every frame
 * until none sees them. Cameras added later are not asked, and with no cameras at all the first
 * test destroys the object.
 */
namespace Dawdle.Shell;

/// <summary>Sits on a child of an object, and destroys that object once no camera can see the child.</summary>
public sealed class DestroyIfNotInView : Component
{
    List<Camera> cameras = [];

    Bounds? Extent => Get<Model>()?.Bounds ?? Get<SpriteView>()?.Bounds;

    protected override void OnStart()
    {
        cameras = Find.All<Camera>();
        if (Extent is not null) return;
        Log.Warning("A renderer is required to determine visibility.");
        Remove();
    }

    protected override void OnFrame()
    {
        if (Extent is not { } extent) return;
        // The bounds are stretched to take in the object's own position, so that point counts as
        // part of it.
        extent = extent.Union(new(Owner.Position, Owner.Position));
        foreach (var camera in cameras)
        {
            if (Sees(camera, extent)) return;
        }
        (Owner.Parent ?? Owner).Destroy();
    }

    static bool Sees(Camera camera, Bounds extent)
    {
        var local = extent.Transformed(camera.View);
        // The view is measured at the extent's far side, where perspective is widest, so something
        // just outside the edge may still count as seen.
        var half = camera.ViewSizeAt(local.Max.Z) / 2;
        return local.Max.Z > 0 && local.Overlaps(new((-half).AtZ(), half.AtZ(camera.Far)));
    }
}
