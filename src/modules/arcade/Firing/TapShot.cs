namespace Dawdle.Arcade;

/// <summary>What the tap-to-fire toys share: which taps count, and the push towards what was tapped.</summary>
static class TapShot
{
    /// <summary>Where a touch began in this frame, unless that is in the screen's top tenth or in a share of it at the bottom.</summary>
    public static Vector2? Tap(float bottomShare = 0) =>
        Input.FirstTouch is { Phase: TouchPhase.Began, Position: var at } && at.Y <= 0.9f * Screen.Height && at.Y >= bottomShare * Screen.Height ? at : null;

    /// <summary>The point of the scene under such a tap.</summary>
    public static Vector3? Target(float bottomShare = 0) => Tap(bottomShare) is { } at ? Physics.Pick(at)?.Point : null;

    public static void Push(SceneObject bullet, Vector3 from, Vector3 to, float force, ForceMode mode = ForceMode.Impulse) =>
        bullet.Get<Body>()?.AddForce((to - from).Normalized * force, mode);
}
