/*
 * Describes a block by an outline and a colour function, and turns them into one mesh shared by
 * the block's slices, a dyed material for those slices and another for the heap. Of picks the
 * design. Slice spreads its uv over Width by Height and Material undoes the same mapping to find a
 * colour, so the two must change together. Colors is the plain list used for the heap's bands and
 * the loose grains.
 */
namespace Dawdle.Craft;

/// <summary>One of the moulded blocks: its cross-section, standing on y = 0, and the colour at each place in it.</summary>
sealed record SandLoaf(Outline Section, Color[] Colors, Func<Vector2, Color> ColorAt)
{
    public const float Width = 1.7f, Height = 1.3f;

    const int RimPoints = 44;
    const int FaceRings = 4;

    /// <summary>
    /// The dye multiplies the sand's own colour, which is why SandDyed starts from white.
    /// </summary>
    static readonly Shader Dyed = Shader.Surface("uniform sampler2D _Dye;", "color.rgb *= texture(_Dye, uv).rgb;");

    public static SandLoaf Of(int variation) => variation switch
    {
        0 => Layers([Palette.Lilac, Palette.Sky, Palette.Mint, Palette.Sun, Palette.Coral, Palette.Rose]),
        1 => Melon(),
        _ => Arch([Palette.Paper, Palette.Sun, Palette.Rose, Palette.Paper, Palette.Sky, Palette.Lilac]),
    };

    public Material Material() => SandDyed(Cache.Get(Section, () => Texture.From(384, 384, uv =>
    {
        // Noise shifts the place that is looked up, not the colour, so borders between colours
        // fray into grains.
        var grain = new Vector2(Noise.Tiled(uv, 128, 128) - 0.5f, Noise.Tiled(uv, 128, 128, seed: 1) - 0.5f);
        return ColorAt(new Vector2((uv.X - 0.5f) * Width, uv.Y * Height) + grain * 0.025f).Lighter(0.08f);
    })));

    /// <summary>
    /// Fallen slices heaped up, seen from above: each lies face up, its layers in rumpled bands from front to back, slices overlapping
    /// one another, with the same speckled grain as the block.
    /// </summary>
    public Material Mixed() => SandDyed(Cache.Get(Section, () => Texture.From(384, 256, uv =>
    {
        // Runs through the colours three times from uv.Y 0 to 1, bent by noise; Repeat wraps the
        // result into Band's range.
        var drift = uv.Y * 3 + Noise.Tiled(uv, 4, 3, 2) * 0.9f + Noise.Tiled(uv, 40, 27, seed: 2) * 0.2f;
        return Band(Colors, Maths.Repeat(drift, 1)).Lighter(0.08f);
    })));

    static Material SandDyed(Texture dye)
    {
        var material = Materials.Sand(Color.White, 2.6f) with { Shader = Dyed };
        material.Set("_Dye", dye);
        return material;
    }

    /// <summary>A slice that faces the viewer. Its blend shape curls it forward as a thick slab, its face bulging a little where it crumbles.</summary>
    public Mesh Slice() => Cache.Get(Section, () =>
    {
        const float Half = SandCuttingController.PieceThickness / 2;
        var middle = new Vector2(0, Height * 0.45f);
        // 45 points for 44 sides: the last repeats the first direction, so each ring closes on
        // itself.
        var rim = Enumerable.Range(0, RimPoints + 1).Select(i => RimTowards(middle, Vector2.FromAngle(360f * i / RimPoints))).ToList();
        var mesh = new Mesh();
        Skin([.. Enumerable.Range(0, FaceRings + 1).Select(ring => ((float)ring / FaceRings, -Half))], _ => Vector3.Back);
        // The face, side and back have separate vertices, which keeps the edges between them
        // sharp. The indices wrap past the repeated point, so points 0 and 44 both take neighbours
        // 1 and 43 and share a normal at the seam.
        Skin([(1, -Half), (1, Half)], i => -(rim[(i + 1) % RimPoints] - rim[(i + RimPoints - 1) % RimPoints]).Normalized.Perpendicular.AtZ());
        Skin([(1, Half), (0.55f, Half), (0, Half)], _ => Vector3.Forward);
        return mesh.WithBlendShape(point =>
        {
            // The bend grows with height, so the foot barely moves. At the top, where rise is 1, a
            // point drops 0.3 and comes 0.65 forward, lumps aside.
            var rise = point.Y / Height;
            // Broad and shallow, so that the slab stays thicker than its lumps and never creases like a sheet.
            var lumps = new Vector3(Noise.At(point * 2.5f) - 0.5f, Noise.At(point * 3, 1) - 0.5f, Noise.At(point * 2.5f, 2) - 0.5f) * 0.07f * rise;
            return point + lumps + new Vector3(point.X * 0.1f * rise, -0.3f * rise * rise * rise, -0.62f * rise * rise - 0.03f);
        });

        // Joins successive rings of rim points, scaled about the middle. Ring order decides which
        // way the quads face, so the face runs from centre to rim, the side from front to back and
        // the back from rim to centre.
        void Skin((float Share, float Z)[] rings, Func<int, Vector3> normalAt)
        {
            var first = mesh.Positions.Count;
            foreach (var (share, z) in rings)
            {
                foreach (var (i, edge) in rim.Index())
                {
                    var point = middle.LerpTo(edge, share);
                    mesh.AddVertex(point.AtZ(z), normalAt(i), new(point.X / Width + 0.5f, point.Y / Height));
                    var v = mesh.Positions.Count - 1;
                    // The first ring has nothing to join, and column 0 has no neighbour before it.
                    // In the second ring, vertex 46 joins 45, 0 and 1, counted from first.
                    if (i > 0 && v - first > RimPoints) mesh.AddQuad(v, v - 1, v - rim.Count - 1, v - rim.Count);
                }
            }
        }
    });

    static SandLoaf Layers(Color[] colors) => new(Outline.Rectangle(Width, Height, 0.16f).Moved(0, Height / 2), colors, point =>
        Band(colors, (point.Y + 0.045f * MathF.Sin(point.X * 7 + point.Y * 3)) / Height));

    /// <summary>
    /// The 4 by 4 square covers y from 0 to 4, so it keeps the upper half of the ellipse. Bands are
    /// rings around the middle of the foot, with a share of 1 at the curve.
    /// </summary>
    static SandLoaf Arch(Color[] colors) => new((Outline.Ellipse(Width, Height * 2) & Outline.Rectangle(4, 4).Moved(0, 2)).Rounded(0.06f), colors, point =>
        Band(colors, (point / new Vector2(Width / 2, Height)).Length()));

    static SandLoaf Melon()
    {
        var (flesh, rind, centre) = (Color.Hex(0xFF6B7A), Color.Hex(0x58BE6C), new Vector2(0, 0.6f));
        var section = (Outline.Ellipse(Width, 1.4f).Moved(0, centre.Y) & Outline.Rectangle(4, 4).Moved(0, 2)).Rounded(0.06f);
        // Flesh is listed three times so that it takes three fifths of the heap's bands.
        return new(section, [flesh, flesh, flesh, rind, Palette.Paper], point =>
        {
            var place = (point - centre) / new Vector2(Width / 2, 0.7f);
            // Ten sectors of 36 degrees, with turn going from -0.5 to 0.5 across each. A dark rind
            // stripe fills the middle 0.4 of a sector, and a seed sits at its centre at reach 0.5.
            var (reach, turn) = (place.Length(), Maths.Repeat(place.Angle, 36) / 36 - 0.5f);
            if (reach > 0.88f) return MathF.Abs(turn) < 0.2f ? rind.Darker(0.2f) : rind;
            if (reach > 0.78f) return Color.Hex(0xEFF9D8);
            return new Vector2(turn / 0.13f, (reach - 0.5f) / 0.085f).Length() < 1 ? Palette.Ink : flesh;
        });
    }

    /// <summary>
    /// With six colours, a share of 0.5 gives index 3, while 1 gives 6 and is clamped to 5. The
    /// clamp also catches the wave in Layers, which can carry the share below 0 or above 1.
    /// </summary>
    static Color Band(Color[] colors, float share) => colors[Math.Clamp((int)(share * colors.Length), 0, colors.Length - 1)];

    /// <summary>
    /// Tries steps of 1, 1/2 and so on down to 1/512, keeping those that land inside, so it ends
    /// within about 0.002 of the rim. The start must be inside, the rim less than 2 away, and the
    /// section unbroken along the ray.
    /// </summary>
    Vector2 RimTowards(Vector2 from, Vector2 direction)
    {
        for (var step = 1f; step > 0.001f; step /= 2)
        {
            if (Section.Contains(from + direction * step)) from += direction * step;
        }
        return from;
    }
}
