namespace Dawdle.Engine;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum Turning
{
    /// <summary>A pose to reach by the shortest turn.</summary>
    Shortest,

    /// <summary>Each angle runs from its present reading, 0 to 360, to the given one, however far that is.</summary>
    Beyond360,

    /// <summary>A turn of any size about the object's own axes.</summary>
    AddLocal,

    /// <summary>A turn of any size about the world's axes (the parent's, for a local tween).</summary>
    AddWorld,
}

/// <summary>Tweens of an object's rotation. A relative one adds its angles to the present ones.</summary>
public static class TurnTweens
{
    public static Tween TweenRotate(this SceneObject target, Vector3 angles, float seconds, Turning turning = Turning.Shortest) =>
        new RouteTween(target, "rotation", seconds, relative => Plan(target.Rotation, angles, turning, relative, value => target.Rotation = value));

    public static Tween TweenLocalRotate(this SceneObject target, Vector3 angles, float seconds, Turning turning = Turning.Shortest) =>
        new RouteTween(target, "rotation", seconds, relative => Plan(target.LocalRotation, angles, turning, relative, value => target.LocalRotation = value));

    public static Tween TweenRotateTo(this SceneObject target, Quaternion to, float seconds) =>
        new RouteTween(target, "rotation", seconds, _ => Shortest(target.Rotation, to, value => target.Rotation = value));

    public static Tween TweenLocalRotateTo(this SceneObject target, Quaternion to, float seconds) =>
        new RouteTween(target, "rotation", seconds, _ => Shortest(target.LocalRotation, to, value => target.LocalRotation = value));

    public static Tween TweenLookAt(this SceneObject target, Vector3 point, float seconds) =>
        new RouteTween(target, "rotation", seconds, _ => Shortest(target.Rotation, Quaternion.Looking(point - target.Position), value => target.Rotation = value));

    static Route Plan(Quaternion start, Vector3 angles, Turning turning, bool relative, Action<Quaternion> set)
    {
        if (turning == Turning.AddLocal) return new(angles.Length(), t => set(start * Quaternion.Euler(angles * t)));
        if (turning == Turning.AddWorld) return new(angles.Length(), t => set(Quaternion.Euler(angles * t) * start));
        if (turning == Turning.Shortest && !relative) return Shortest(start, Quaternion.Euler(angles), set);
        var from = start.EulerAngles;
        var change = relative ? angles : angles - from;
        return new(change.Length(), t => set(Quaternion.Euler(from + change * t)));
    }

    // By axis and angle rather than by interpolation, so that an ease may overshoot.
    static Route Shortest(Quaternion start, Quaternion end, Action<Quaternion> set)
    {
        var turn = start.Inverted * end;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < -1e-6f ? -1 : 1);
        var angle = start.AngleTo(end);
        return new(angle, t => set(t == 1 ? end : start * Quaternion.About(axis, angle * t)));
    }
}
