/*
 * Turns the living particles into draw items for one viewer. Draw walks Live once and works out
 * size, colour and centre in world space. With a Mesh set, each particle becomes an item of its
 * own; otherwise AddQuad appends four corners to quads, which goes out as one item after the loop.
 * quads is kept between calls, so it has to be cleared before it is filled again.
 */
namespace Dawdle.Engine;

public partial class Particles
{
    readonly Mesh quads = new();

    public override void Draw(List<DrawItem> items, Camera camera) => Draw(items, camera.Owner.Rotation);

    /// <summary>Draws for a viewer turned this way: mesh particles as one item each, which are batched, and flat ones as a single mesh.</summary>
    private protected void Draw(List<DrawItem> items, Quaternion view)
    {
        if (particles.Count == 0) return;
        var space = IsLocal ? Owner.Matrix : Matrix4x4.Identity;
        // Only the X scale counts, so an unevenly scaled object still gets evenly scaled
        // particles.
        var spaceScale = IsLocal ? MathF.Abs(Owner.WorldScale.X) : 1;
        var lying = Quaternion.Looking(-Owner.DirectionToWorld(Direction));
        quads.Clear();
        foreach (ref readonly var particle in Live)
        {
            var size = particle.Size * spaceScale * (SizeOverLife?.Evaluate(particle.Age) ?? 1);
            // Code that changes Live can end a particle between two moves; it stays in the list
            // until the next Move, so it is skipped here.
            if (particle.RemainingLife <= 0 || size <= 0) continue;
            var color = particle.Color * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White);
            var center = Vector3.Transform(particle.Position, space);
            // At a speed of 10 and a Stretch of 0.05 the streak is 0.5 long.
            var streak = Facing == ParticleFacing.Stretched ? Vector3.TransformNormal(particle.Velocity, space) * Stretch : Vector3.Zero;
            if (Mesh is { } mesh) items.Add(new(mesh, Material, Solid(particle, center, size, streak)) { Tint = color, SortingOrder = SortingOrder });
            else AddQuad(center, size, color, streak.OnPlane(view * Vector3.Forward), Turned(particle, view, lying));
        }
        if (quads.Positions.Count > 0) items.Add(new(quads, Material, Matrix4x4.Identity) { SortingOrder = SortingOrder });
    }

    /// <summary>
    /// Without a streak the mesh tumbles about its Axis; with one, its y axis follows the motion
    /// and grows by the streak's length.
    /// </summary>
    static Matrix4x4 Solid(in Particle particle, Vector3 center, float size, Vector3 streak)
    {
        var turn = streak == Vector3.Zero ? Quaternion.About(particle.Axis, particle.Angle) : Quaternion.Between(Vector3.Up, streak);
        return (Matrix4x4.CreateScale(size, size + streak.Length(), size) * Matrix4x4.CreateFromQuaternion(turn)) with { Translation = center };
    }

    Quaternion Turned(in Particle particle, Quaternion view, Quaternion lying) => Facing switch
    {
        ParticleFacing.Tumbling => view * Quaternion.About(particle.Axis, particle.Angle),
        ParticleFacing.Flat => lying * Quaternion.About(Vector3.Forward, particle.Angle),
        _ => view * Quaternion.About(Vector3.Forward, particle.Angle),
    };

    void AddQuad(Vector3 center, float size, Color color, Vector3 streak, Quaternion turn)
    {
        var ahead = turn * Vector3.Forward;
        var along = streak.Normalized == Vector3.Zero ? turn * Vector3.Up : streak.Normalized;
        var up = along * ((size + streak.Length()) / 2);
        var right = Vector3.Cross(along, ahead) * (size * Aspect / 2);
        // Moving back by half the streak leaves the leading edge half a size ahead of the
        // particle, so all the added length trails behind.
        center -= streak / 2;

        var first = quads.Positions.Count;
        quads.Positions.AddRange(center - right - up, center - right + up, center + right + up, center + right - up);
        quads.Uvs.AddRange(Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX);
        quads.Normals.AddRange(-ahead, -ahead, -ahead, -ahead);
        quads.Colors.AddRange(color, color, color, color);
        quads.AddQuad(first, first + 1, first + 2, first + 3);
    }
}
