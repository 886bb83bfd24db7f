/*
 * Turns one canvas into draw items by a depth-first walk, in which an object's graphics are
 * painted before its children and so lie beneath them. Matrix, alpha and clip are passed down by
 * value, so a branch cannot affect its siblings. The brush and the two fields set by the outer
 * Paint are shared by the whole walk, so one canvas must be finished before the next begins.
 */
namespace Dawdle.Engine;

/// <summary>Walks a canvas's tree and paints what can be seen, so that the textures of what is scrolled away are never touched.</summary>
sealed class CanvasPainter
{
    static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    readonly UiBrush brush = new();
    Canvas canvas = null!;
    Camera? viewer;

    public void Paint(Canvas painted, Camera? camera, List<DrawItem> items)
    {
        (canvas, viewer) = (painted, camera);
        var toWorld = camera is null ? Matrix4x4.Identity : painted.Owner.Matrix;
        // A canvas scaled to zero has no inverse and is skipped before anything reaches the brush.
        if (!Matrix4x4.Invert(toWorld, out var toCanvas)) return;
        Visit(painted.Owner, toCanvas, 1, null);
        brush.Finish(items, toWorld, painted.SortingOrder);
    }

    void Visit(SceneObject target, Matrix4x4 toCanvas, float alpha, ClipArea? clip)
    {
        var (components, children) = (target.Components, target.Children);
        var innerClip = clip;
        var reversed = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Comes first, so a disabled component has no effect here: a disabled nested
                // canvas does not stop the walk.
                case { Enabled: false }:
                    break;
                case Canvas nested when nested != canvas:
                    return;
                case Group group:
                    alpha *= group.Alpha;
                    break;
                case FirstOnTop:
                    reversed = true;
                    break;
                case Mask mask:
                    innerClip = Narrowed(clip, mask);
                    break;
                case Control control:
                    alpha *= control.ShownAlpha;
                    // Scales about the box's centre before the change to canvas space. At 0.9, a
                    // point 100 from the centre lands at 90, and the children inherit it.
                    if (control.ShownScale != 1) toCanvas = Matrix4x4.CreateScale(control.ShownScale, target.PointToWorld(control.Box.Rect.Center.AtZ())) * toCanvas;
                    break;
            }
        }
        if (alpha <= 0) return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic) Paint(graphic, target.Matrix * toCanvas, alpha, clip);
        }
        for (var i = 0; i < children.Count; i++)
        {
            // What is painted later lies on top, so three reversed children go 2, 1, 0.
            var child = children[reversed ? children.Count - 1 - i : i];
            if (child.IsActive) Visit(child, toCanvas, alpha, innerClip);
        }
    }

    void Paint(Graphic graphic, in Matrix4x4 matrix, float alpha, ClipArea? clip)
    {
        // Stays null with a camera, which skips the culling and limits how the brush can batch.
        Rect? covered = null;
        if (viewer is null)
        {
            var reach = graphic.Reach;
            var bounds = new Bounds(reach.Min.AtZ(), reach.Max.AtZ()).Transformed(matrix);
            covered = Rect.Between(bounds.Min.XY, bounds.Max.XY);
            if (!covered.Value.Overlaps(clip?.Rect ?? WholeScreen)) return;
        }
        brush.Begin(matrix, alpha, clip, covered);
        graphic.Paint(brush);
    }

    ClipArea Narrowed(ClipArea? outer, Mask mask)
    {
        var rect = mask.Box.ScreenRectThrough(viewer);
        // Scales the radius as the box is scaled: 20 on a box 200 wide that shows 100 wide becomes
        // 10. It is capped at half the shorter side.
        var radius = MathF.Min(mask.Radius * rect.Width / MathF.Max(1, mask.Box.Rect.Width), MathF.Min(rect.Width, rect.Height) / 2);
        return new(outer?.Rect.Intersect(rect) ?? rect, radius);
    }
}
