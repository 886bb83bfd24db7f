/*
 * Lays punches and shakes over a scene object's local position, rotation or scale. Each public
 * method has Wobbles build a function from time to offset, then hands it to the private helper for
 * that part of the pose. The helper wraps it in a WobbleTween, which reads the resting value from
 * the object and writes that value plus the offset.
 */
namespace Dawdle.Engine;

/// <summary>
/// Punches and shakes of an object's local pose, which always end where they began. The vibrato is swings a second,
/// and a punch's elasticity, from 0 to 1, is how far it swings back past the start.
/// </summary>
public static class WobbleTweens
{
    /// <summary>
    /// Half a second at the default vibrato makes 5 swings: the full strength is reached at a tenth
    /// of the time, and the swing back peaks at about 0.78 of it.
    /// </summary>
    public static Tween TweenPunchPosition(this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
        Position(target, seconds, Wobbles.Punch(strength, seconds, vibrato, elasticity));

    public static Tween TweenPunchRotation(this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
        Rotation(target, seconds, Wobbles.Punch(strength, seconds, vibrato, elasticity));

    public static Tween TweenPunchScale(this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
        Scale(target, seconds, Wobbles.Punch(strength, seconds, vibrato, elasticity));

    public static Tween TweenPunchScale(this SceneObject target, float strength, float seconds, int vibrato = 10, float elasticity = 1) =>
        target.TweenPunchScale(new Vector3(strength), seconds, vibrato, elasticity);

    /// <summary>
    /// The random stops are drawn here, once, and not frame by frame. An axis with zero strength
    /// stays still. With 5 swings and fading, the stops weigh 1, 0.8, 0.6 and 0.4.
    /// </summary>
    public static Tween TweenShakePosition(this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Position(target, seconds, Wobbles.Shake(strength, seconds, vibrato, randomness, fadeOut));

    public static Tween TweenShakeRotation(this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Rotation(target, seconds, Wobbles.Shake(strength, seconds, vibrato, randomness, fadeOut));

    /// <summary>
    /// The offset is added to the scale, not multiplied in, so the same strength shows less on a
    /// larger object.
    /// </summary>
    public static Tween TweenShakeScale(this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Scale(target, seconds, Wobbles.Shake(strength, seconds, vibrato, randomness, fadeOut));

    /// <summary>
    /// Linear, because the offset function already shapes the motion over time.
    /// </summary>
    static Tween Position(SceneObject target, float seconds, Func<float, Vector3> offsetAt) =>
        new WobbleTween<Vector3>(target, "position", seconds, () => target.LocalPosition, value => target.LocalPosition = value, Vector3.Add, offsetAt).Linear();

    static Tween Scale(SceneObject target, float seconds, Func<float, Vector3> offsetAt) =>
        new WobbleTween<Vector3>(target, "scale", seconds, () => target.LocalScale, value => target.LocalScale = value, Vector3.Add, offsetAt).Linear();

    static Tween Rotation(SceneObject target, float seconds, Func<float, Vector3> offsetAt) =>
        new WobbleTween<Quaternion>(target, "rotation", seconds, () => target.LocalRotation, value => target.LocalRotation = value, Turned, offsetAt).Linear();

    /// <summary>
    /// The order matters, as quaternion products do not commute.
    /// </summary>
    static Quaternion Turned(Quaternion rest, Vector3 angles) => rest * Quaternion.Euler(angles);
}
