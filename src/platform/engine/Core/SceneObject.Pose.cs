/*
 * Holds an object's pose relative to its parent and works out the world pose only when it is read.
 * Setters store local values and call MarkMoved, which flags the object and everything below it.
 * Reading a world value goes through Settled, which first settles the parent, then combines the
 * two and clears the flag. World setters convert their value to the parent's space and use the
 * local setters.
 */
namespace Dawdle.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;
    Vector3 worldScale;
    int poseVersion;
    /// <summary>
    /// Starts true so that the first read computes the matrix. While it is set on an object, it is
    /// set on all below it too.
    /// </summary>
    bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition) MarkMoved();
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation) return;
            MarkMoved();
            // A quaternion of almost no length, such as the default value, has no direction to
            // normalize and becomes the identity.
            localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale) MarkMoved();
            localScale = value;
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        // World rotation is the parent's times the local one, so the parent's inverse goes on the
        // left.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes, which is approximate under a parent that is both turned and stretched.</summary>
    public Vector3 WorldScale => Settled().worldScale;

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Settled().matrix;

    /// <summary>Changes whenever the world pose has, so that followers can skip objects at rest.</summary>
    public int PoseVersion => Settled().poseVersion;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>
    /// Undoes each pose from the root down: position, then rotation, then scale. With position 1
    /// and scale 2 on an unturned root, world x 5 becomes (5 - 1) / 2 = 2. No matrix is inverted,
    /// so a scale of zero does no harm.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        SafeDivide(localRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - localPosition), localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    /// <summary>Turns by Euler angles about the world's axes.</summary>
    public void RotateInWorld(Vector3 angles) => Rotation = Quaternion.Euler(angles) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        (Position, Rotation) = (point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.Looking(point - Position, up);

    /// <summary>
    /// An axis flattened to zero gives 0 instead of infinity or NaN.
    /// </summary>
    static Vector3 SafeDivide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    void MarkMoved()
    {
        // Everything below is flagged already, so moving an object repeatedly between reads walks
        // its tree only once.
        if (moved) return;
        moved = true;
        foreach (var child in children) child.MarkMoved();
    }

    SceneObject Settled()
    {
        if (!moved) return this;
        // The order matters: a point is scaled, then turned, then shifted, and only then taken
        // through the parent's matrix.
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        (rotation, worldScale) = (localRotation, localScale);
        if (Parent?.Settled() is { } above)
        {
            matrix *= above.matrix;
            rotation = above.rotation * localRotation;
            worldScale = localScale * StretchOfAxes(above.worldScale);
        }
        moved = false;
        // Goes up once per recomputation, so three changes before one read count as one.
        poseVersion++;
        return this;
    }

    Vector3 StretchOfAxes(Vector3 parentScale)
    {
        // An even stretch is the same along every direction, so the rotation can be ignored.
        if (parentScale.X == parentScale.Y && parentScale.Y == parentScale.Z) return parentScale;
        Vector3 x = localRotation * Vector3.Right, y = localRotation * Vector3.Up, z = localRotation * Vector3.Forward;
        // The squared parts of a unit axis add up to 1, so each result is a weighted mean of the
        // parent's scales. Under a parent scaled (2, 1, 1), a child turned 90 degrees about Y gets
        // 1 along its X and 2 along its Z.
        return new(Vector3.Dot(x * x, parentScale), Vector3.Dot(y * y, parentScale), Vector3.Dot(z * z, parentScale));
    }
}
