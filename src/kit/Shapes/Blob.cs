using System.Runtime.CompilerServices;

namespace Dawdle.Kit;

/// <summary>
/// Models soft things as if from clay: animals, hands, fruit, figures. Parts melt into those before them over <c>blend</c> units, and their
/// colours become vertex colours, so show the mesh with a white material. Keep parts thicker than a fortieth of the whole; add eyes as meshes of their own.
/// <code>
/// new Blob(fur, blend: 0.2f).Ball(new(0, 0, 0), 1)
///     .Colour(cream).Egg(new(0, -0.3f, -0.8f), new(0.5f, 0.35f, 0.4f))
///     .BothSides().Colour(brown).Limb(new(0.7f, 0.7f, 0), new(1.1f, 0, 0), 0.2f, 0.3f).ToMesh()
/// </code>
/// </summary>
public sealed class Blob(Color? color = null, float blend = 0.1f)
{
    readonly List<BlobPart> parts = [];
    BlobPart next = new() { Color = color ?? Color.White, Blend = blend };

    /// <summary>The colour of the parts that follow.</summary>
    public Blob Colour(Color colour) => From(next with { Color = colour });

    /// <summary>How widely the parts that follow melt in.</summary>
    public Blob Blend(float distance) => From(next with { Blend = distance });

    /// <summary>The parts that follow appear at both x and −x; give them on the right.</summary>
    public Blob BothSides(bool mirrored = true) => From(next with { Mirrored = mirrored });

    /// <summary>The next part is scooped out, leaving the current colour in the hollow.</summary>
    public Blob Carve() => From(next with { Use = BlobUse.Carve });

    /// <summary>The next part only colours what it overlaps: spots, bellies, cheeks.</summary>
    public Blob Stain() => From(next with { Use = BlobUse.Stain });

    public Blob Ball(Vector3 at, float radius) => Limb(at, at, radius);

    /// <summary>A capsule, which tapers if given an <paramref name="endRadius"/>.</summary>
    public Blob Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Add(next with { Form = BlobForm.Limb, At = from, Size = to - from, Radius = radius, EndRadius = endRadius ?? radius }, default);

    /// <summary>An ellipsoid by its three radii, turned by Euler angles.</summary>
    public Blob Egg(Vector3 at, Vector3 radii, Vector3 turn = default) => Add(next with { Form = BlobForm.Egg, At = at, Size = radii }, turn);

    public Blob Box(Vector3 at, Vector3 size, float radius, Vector3 turn = default) => Add(next with { Form = BlobForm.Box, At = at, Size = size / 2, Radius = radius }, turn);

    /// <summary>Lying flat until turned.</summary>
    public Blob Torus(Vector3 at, float radius, float thickness, Vector3 turn = default) =>
        Add(next with { Form = BlobForm.Torus, At = at, Size = new(radius + thickness, thickness, radius + thickness), Radius = thickness }, turn);

    /// <summary>Cached by the parts. About 6,000 triangles at detail 1, growing with its square; creases come shaded.</summary>
    public Mesh ToMesh(float detail = 1)
    {
        BlobPart[] all = [.. parts];
        return Cache.Get((new Contents<BlobPart>(all), detail), () =>
        {
            var bounds = all.Where(part => part.Use == BlobUse.Add).Select(part => part.Bounds).Aggregate((a, b) => a.Union(b));
            var cell = MathF.Cbrt(bounds.Size.X * bounds.Size.Y * bounds.Size.Z) / Shapes.Steps(30, detail, 6);
            var mesh = FieldMesher.Build(point => Distance(all, point), bounds, new(cell));
            var reach = bounds.Size.Length() * 0.05f;
            for (var i = 0; i < mesh.Positions.Count; i++)
            {
                var openness = Distance(all, mesh.Positions[i] + mesh.Normals[i] * reach) / reach;
                mesh.Colors.Add(ColourAt(all, mesh.Positions[i], cell).Darker(0.22f * Maths.SmoothStep(0.8f, 0, openness)));
            }
            return mesh.PictureMapped();
        });
    }

    // A scene builds its blobs once, too briefly for the runtime to optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Distance(BlobPart[] parts, Vector3 point)
    {
        var distance = 1e9f;
        foreach (ref readonly var part in parts.AsSpan())
        {
            if (part.Use != BlobUse.Stain) distance = part.Combine(distance, part.Distance(point));
        }
        return distance;
    }

    static Color ColourAt(BlobPart[] parts, Vector3 point, float cell)
    {
        var (distance, colour) = (1e9f, Color.White);
        foreach (ref readonly var part in parts.AsSpan())
        {
            var own = part.Distance(point);
            var lead = part.Use switch { BlobUse.Add => distance - own, BlobUse.Carve => -own - distance, _ => -own };
            var fade = MathF.Max(part.Blend * 0.3f, cell * 0.8f);
            colour = Color.Lerp(colour, part.Color, Maths.SmoothStep(-fade, fade, lead));
            if (part.Use != BlobUse.Stain) distance = part.Combine(distance, own);
        }
        return colour;
    }

    Blob From(BlobPart settings)
    {
        next = settings;
        return this;
    }

    Blob Add(BlobPart part, Vector3 turn)
    {
        parts.Add(part with { Unturn = Quaternion.Euler(turn).Inverted });
        return From(next with { Use = BlobUse.Add });
    }
}
