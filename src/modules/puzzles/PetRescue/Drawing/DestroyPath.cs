/*
 * Copies the manager's lifetime settings at start, waits for the release of its own stroke, then
 * counts down and destroys it. DrawingManager sets isPermanent to true at its start, and while the
 * copy here is true no countdown runs.
 */
namespace Dawdle.Puzzles;

/// <summary>Clears a stroke away some time after its release, unless strokes are permanent.</summary>
sealed class DestroyPath : Component
{
    public bool isPermanent = true;
    public List<Vector2> newVerticies = [];
    public float destroyCounter;
    public bool canDestroy;
    public Vector2 centerOfMass;

    protected override void OnStart()
    {
        // The list is shared, not copied, so points added later show up here and the next press
        // empties it.
        if (Find.Named(DrawingManager.ObjectName)?.Get<DrawingManager>() is not { } managerScript) return;
        (newVerticies, destroyCounter, isPermanent) = (managerScript.newVerticies, managerScript.lifeTime, managerScript.isPermanent);
    }

    protected override void OnFrame()
    {
        // cloneNumber already names the next stroke, so the newest is one less: after "Drawing0"
        // it stands at 1.
        if (Input.MouseReleased && Owner.Name == DrawingManager.StrokeName + (DrawingManager.cloneNumber - 1))
        {
            centerOfMass = newVerticies.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(1, newVerticies.Count);
            canDestroy = true;
        }

        if (destroyCounter <= 0 || isPermanent || !canDestroy) return;
        destroyCounter -= Clock.Delta;
        if (destroyCounter <= 0) Owner.Destroy();
    }
}
