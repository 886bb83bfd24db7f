namespace Dawdle.Toys;

/// <summary>Rides the saw teeth of the drum beside it: a passing tooth lifts it, and it drops into the next gap.</summary>
sealed class RatchetPawl(SceneObject drum, float toothDegrees, float lift) : Component
{
    float shown = float.NaN;

    protected override void OnFrame()
    {
        // The drum turns about the world's vertical, so its right hand sweeps round the floor plane.
        var right = drum.Right;
        var turned = Maths.Atan2(right.Z, right.X);
        var rise = Maths.Repeat(turned, toothDegrees) / toothDegrees;
        if (rise == shown) return;
        shown = rise;
        Owner.LocalRotation = Quaternion.Euler(0, rise * lift, 0);
    }
}
