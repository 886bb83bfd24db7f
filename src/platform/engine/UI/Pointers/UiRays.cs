/*
 * Walks canvases and their object trees to find what would take a touch at a point. Topmost keeps
 * the best hit across canvases, while All passes a list that collects every hit. Both share one
 * recursive Search, which visits children before their parent because children lie on top.
 */
namespace Dawdle.Engine;

/// <summary>Finds the UI under a screen point: overlays before the other canvases, higher orders first, then whatever is drawn last.</summary>
static class UiRays
{
    public static SceneObject? Topmost(Vector2 point)
    {
        (SceneObject? Target, (bool, int) Rank) best = default;
        foreach (var component in World.Current.Index.OfType(typeof(Canvas)))
        {
            var canvas = (Canvas)component;
            // Equal ranks are still searched, so the later canvas wins a tie. An overlay of order
            // 0 outranks a non-overlay of order 5, as the flag is compared first.
            if (best.Target is not null && Rank(canvas).CompareTo(best.Rank) < 0) continue;
            if (Search(canvas, point, null) is { } hit) best = (hit, Rank(canvas));
        }
        return best.Target;
    }

    public static List<SceneObject> All(Vector2 point)
    {
        var hits = new List<SceneObject>();
        // Reversing the stable ascending sort puts later canvases first among equals, matching the
        // tie rule in Topmost.
        foreach (var canvas in Find.All<Canvas>().OrderBy(Rank).Reverse()) Search(canvas, point, hits);
        return hits;
    }

    static (bool, int) Rank(Canvas canvas) => (canvas.IsOverlay, canvas.SortingOrder);

    static SceneObject? Search(Canvas canvas, Vector2 point, List<SceneObject>? all)
    {
        if (!canvas.IsRunning) return null;
        var viewer = canvas.Viewer;
        return viewer is null && !canvas.IsOverlay ? null : Search(canvas.Owner, canvas, viewer, point, all);
    }

    // With a list to fill, the search goes on to the end and returns nothing.
    static SceneObject? Search(SceneObject target, Canvas canvas, Camera? viewer, Vector2 point, List<SceneObject>? all)
    {
        var stopsTouches = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            switch (target.Components[i])
            {
                // Must come first, so that a stopped canvas, group or mask has no effect on the
                // search.
                case { IsRunning: false }:
                    break;
                // A running nested canvas is searched on its own turn with its own rank; this and
                // the next two cases drop the whole subtree.
                case Canvas nested when nested != canvas:
                case Group { BlocksRays: false }:
                case Mask mask when !mask.Box.Contains(point, viewer):
                    return null;
                case Graphic { BlocksRays: true } or IPointerHandler:
                    stopsTouches = true;
                    break;
            }
        }
        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            if (target.Children[i].IsActive && Search(target.Children[i], canvas, viewer, point, all) is { } hit) return hit;
        }
        // The box is tested only after the children, so a child that sticks out of its parent can
        // still be hit.
        if (!stopsTouches || target.Get<Box>()?.Contains(point, viewer) != true) return null;
        if (World.Current.HeldBy is { IsActive: true } holder && !target.IsWithin(holder)) return null;
        all?.Add(target);
        return all is null ? target : null;
    }
}
