/*
 * Builds each tween from a getter and a setter on the object, and a value name that forms its
 * claim together with the object. When a later tween begins on the same claim, an earlier one that
 * is not endless stops writing but keeps its timing. World and local moves share their names, so
 * they displace each other, whereas a whole vector and its single axes have separate claims.
 */
namespace Dawdle.Engine;

/// <summary>Straight tweens of an object's position and scale.</summary>
public static class PoseTweens
{
    /// <summary>Kills the tweens of the object and its components.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => Tween.KillAllOf(target, complete);

    /// <summary>
    /// Jumps and paths use this claim too, so whichever begins last takes over the position.
    /// </summary>
    public static Tween<Vector3> TweenMove(this SceneObject target, Vector3 to, float seconds) =>
        new(target, "position", () => target.Position, value => target.Position = value, to, seconds);

    /// <summary>
    /// The setter rereads the position at every write and replaces X alone, so changes made to Y
    /// and Z meanwhile survive, and tweens of different axes can run together.
    /// </summary>
    public static Tween<float> TweenMoveX(this SceneObject target, float to, float seconds) =>
        new(target, "position x", () => target.Position.X, value => target.Position = target.Position with { X = value }, to, seconds);

    public static Tween<float> TweenMoveY(this SceneObject target, float to, float seconds) =>
        new(target, "position y", () => target.Position.Y, value => target.Position = target.Position with { Y = value }, to, seconds);

    public static Tween<float> TweenMoveZ(this SceneObject target, float to, float seconds) =>
        new(target, "position z", () => target.Position.Z, value => target.Position = target.Position with { Z = value }, to, seconds);

    /// <summary>
    /// Claims the same "position" as the world move, although it writes LocalPosition.
    /// </summary>
    public static Tween<Vector3> TweenLocalMove(this SceneObject target, Vector3 to, float seconds) =>
        new(target, "position", () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    /// <summary>
    /// Competes with TweenMoveX for "position x", but leaves the local Y and Z as they are at each
    /// write.
    /// </summary>
    public static Tween<float> TweenLocalMoveX(this SceneObject target, float to, float seconds) =>
        new(target, "position x", () => target.LocalPosition.X, value => target.LocalPosition = target.LocalPosition with { X = value }, to, seconds);

    public static Tween<float> TweenLocalMoveY(this SceneObject target, float to, float seconds) =>
        new(target, "position y", () => target.LocalPosition.Y, value => target.LocalPosition = target.LocalPosition with { Y = value }, to, seconds);

    public static Tween<float> TweenLocalMoveZ(this SceneObject target, float to, float seconds) =>
        new(target, "position z", () => target.LocalPosition.Z, value => target.LocalPosition = target.LocalPosition with { Z = value }, to, seconds);

    public static Tween<Vector3> TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        new(target, "scale", () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    /// <summary>
    /// Spreads one number over the three axes, so 2 becomes (2, 2, 2), and shares the claim of the
    /// vector overload.
    /// </summary>
    public static Tween<Vector3> TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Squash and stretch can combine this with TweenScaleY, since each axis has its own claim and
    /// keeps the other components.
    /// </summary>
    public static Tween<float> TweenScaleX(this SceneObject target, float to, float seconds) =>
        new(target, "scale x", () => target.LocalScale.X, value => target.LocalScale = target.LocalScale with { X = value }, to, seconds);

    public static Tween<float> TweenScaleY(this SceneObject target, float to, float seconds) =>
        new(target, "scale y", () => target.LocalScale.Y, value => target.LocalScale = target.LocalScale with { Y = value }, to, seconds);

    public static Tween<float> TweenScaleZ(this SceneObject target, float to, float seconds) =>
        new(target, "scale z", () => target.LocalScale.Z, value => target.LocalScale = target.LocalScale with { Z = value }, to, seconds);
}
