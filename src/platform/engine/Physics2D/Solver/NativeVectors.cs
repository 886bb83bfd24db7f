using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Dawdle.Engine;

/// <summary>Converts between the engine's vectors and the 2D library's.</summary>
static class NativeVectors
{
    public static NativeVector ToNative(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToWorld(this NativeVector v) => new(v.X, v.Y, 0);
}
