namespace Dawdle.Craft;

/// <summary>Rolls its object under the finger while <see cref="TouchUtility.Enabled"/> is set.</summary>
sealed class RotationTest : Component
{
    /// <summary>Degrees a pixel.</summary>
    public float magnitude = 0.2f;

    protected override void OnFrame()
    {
        if (!TouchUtility.Enabled || Input.FirstTouch is not { Phase: TouchPhase.Moved } touch) return;
        var camera = Camera.Main.Owner;
        var drag = camera.DirectionToWorld(touch.Delta.Normalized.AtZ());
        Owner.RotateAround(Owner.Position, Vector3.Cross(drag, camera.Forward), touch.Delta.Length() * magnitude);
    }
}
