/*
 * Packs what shaders read about camera, lights, haze and time into one flat value. Of starts from
 * Unlit, which sets only the matrix and the clock, then adds the camera's axes, the key light, the
 * ambience and up to six other lamps. Light colours go through Energy, which squares them, while
 * the haze colour goes in as it is. WorldToShadow, ShadowSize and Viewport are still zero in what
 * Of returns.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dawdle.Desktop;

/// <summary>What every shader knows of the view and its light; laid out as the block in Frame.glsl, which explains the fields.</summary>
[StructLayout(LayoutKind.Sequential)]
struct FrameUniforms
{
    public const int MaxLamps = 6;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 ViewRight;
    public Vector4 ViewUp;
    public Vector4 ViewForward;
    public Vector4 ToKey;
    public Vector4 KeyRight;
    public Vector4 KeyUp;
    public Vector4 KeyColor;
    public Vector4 Sky;
    public Vector4 Ground;
    public Vector4 Surroundings;
    public Vector4 HazeColor;
    public Vector4 HazeRange;
    public Vector4 ShadowSize;
    public Vector4 Viewport;
    public float Time;
    public float LampCount;
    /// <summary>
    /// Fills up the sixteen bytes begun by Time and LampCount, so that Lamps starts on a multiple
    /// of sixteen.
    /// </summary>
    public Vector2 Padding;
    public LampArray Lamps;

    public static FrameUniforms Unlit(Matrix4x4 worldToClip) => new() { WorldToClip = worldToClip, Time = Clock.Now };

    /// <summary>The engine's projections give depths from 0 to 1, where OpenGL wants −1 to 1.</summary>
    public static Matrix4x4 ToGlDepth(Matrix4x4 projection) => projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    public static FrameUniforms Of(Camera camera, Ambience ambience, Light? key)
    {
        var pose = camera.Owner;
        var frame = Unlit(ToGlDepth(camera.View * camera.Projection));
        // W tells the two cases apart: 0 marks a direction towards the viewer, 1 a position.
        frame.Eye = camera.Orthographic ? new(-pose.Forward, 0) : new(pose.Position, 1);
        (frame.ViewRight, frame.ViewUp) = (new(pose.Right, 0), new(pose.Up, 0));
        // The dot product with (point, 1) is the depth along the view: from z = 10 looking along
        // +z, a point at z = 13 gives 3.
        frame.ViewForward = new(pose.Forward, -Vector3.Dot(pose.Forward, pose.Position));

        // Without a key light the axes follow the camera, so they stay valid directions while
        // KeyColor stays zero.
        var beam = Quaternion.Looking(key?.Owner.Forward ?? pose.Forward, pose.Up);
        (frame.ToKey, frame.KeyRight, frame.KeyUp) = (new(beam * Vector3.Back, 0), new(beam * Vector3.Right, 0), new(beam * Vector3.Up, 0));
        if (key is not null) frame.KeyColor = Energy(key.Color, key.Intensity);
        frame.Sky = Energy(ambience.Sky, ambience.Intensity);
        frame.Ground = Energy(ambience.Ground, ambience.Intensity);
        frame.Surroundings = Energy(Color.Lerp(camera.Backdrop?.Edge ?? ambience.Ground, ambience.Ground, 0.4f), ambience.Intensity);
        // The second number is one over the length of the fade: 10 to 30 gives 0.05. The floor
        // avoids dividing by zero when both ends meet.
        if (ambience.Haze is var (color, start, end)) (frame.HazeColor, frame.HazeRange) = (AsVector(color), new(start, 1 / MathF.Max(end - start, 1e-4f), 0, 0));

        foreach (var component in Sights.Of<Light>())
        {
            // The key light is left out because it has its own fields. Lamps beyond MaxLamps are
            // dropped in the order they are met, not by brightness.
            if (component is Light { IsRunning: true, Intensity: > 0 } lamp && lamp != key && frame.LampCount < MaxLamps) frame.Lamps[(int)frame.LampCount++] = new(lamp);
        }
        return frame;
    }

    public static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Shading takes the square of an sRGB value for linear light: close enough, and far cheaper to undo.</summary>
    static Vector4 Energy(Color color, float intensity) => AsVector(color * color) * intensity;

    [InlineArray(MaxLamps)]
    public struct LampArray
    {
        Lamp first;
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly struct Lamp
    {
        public readonly Vector4 Place;
        public readonly Vector4 Color;
        public readonly Vector4 Cone;

        public Lamp(Light light)
        {
            var isFar = light.Kind == LightKind.Directional;
            Place = isFar ? new(-light.Owner.Forward, 0) : new(light.Owner.Position, 1);
            // W is one over the range squared, 0.01 for a range of 10, and 0 for a directional
            // light, which has no range.
            Color = Energy(light.Color, light.Intensity) with { W = isFar ? 0 : 1 / MathF.Max(light.Range * light.Range, 1e-6f) };
            var (outer, inner) = (Maths.Cos(light.SpotAngle / 2), Maths.Cos(light.SpotAngle / 3));
            // The dot product with (direction to the lamp, 1) is 0 at half the spot angle and 1 at
            // a third of it: 60 degrees fades between 30 and 20 off the axis. UnitW makes it 1
            // everywhere for other kinds.
            Cone = light.Kind == LightKind.Spot ? new Vector4(-light.Owner.Forward, -outer) / MathF.Max(inner - outer, 1e-4f) : Vector4.UnitW;
        }
    }
}
