namespace Dawdle.Toys;

/// <summary>The shape and colours of a silicone board, which faces the viewer with its web at z = 0. Bubbles stand about a unit apart.</summary>
/// <param name="Name">Tells the moulds apart in the cache.</param>
/// <param name="Dye">The colour of the silicone at each point.</param>
sealed record PopItMould(string Name, Outline Edge, IReadOnlyList<Vector2> Bubbles, Func<Vector2, Color> Dye)
{
    public const float Depth = 0.42f;

    const float Radius = 0.41f;
    const float Rise = 0.35f;
    const float RimWidth = 0.2f;

    /// <summary>Deepens the colour down in a dent, where little light gets.</summary>
    static readonly Shader DentShade = Shader.Surface("", """
        float dent = smoothstep(-0.02, 0.16, localPosition.z);
        color.rgb *= mix(vec3(1.0), 0.5 + 0.42 * color.rgb, dent);
        roughness = mix(roughness, 0.55, dent);
        """);

    /// <summary>The low walls between the bubbles.</summary>
    public Outline? Ribs { get; init; }

    /// <summary>How far the board falls away from the viewer one unit from its middle, for a domed one.</summary>
    public float Arch { get; init; }

    /// <summary>Staggered rows of bubbles wherever they fit inside an edge, with one at <paramref name="origin"/>.</summary>
    public static Vector2[] Honeycomb(Outline edge, Vector2 origin = default) =>
    [
        .. from row in Enumerable.Range(-6, 13)
           from column in Enumerable.Range(-5, 11)
           let at = origin + new Vector2(column + (row & 1) * 0.5f, row * -0.88f)
           where edge.Depth(at) > Radius + RimWidth
           select at,
    ];

    /// <summary>Picks one of equal bands, the first of which starts at 0, with a hair of blending where two meet.</summary>
    public static Color Band(float at, params ReadOnlySpan<Color> colors)
    {
        var nearest = Math.Clamp(Maths.RoundToInt(at), 1, colors.Length - 1);
        return Color.Lerp(colors[nearest - 1], colors[nearest], Maths.SmoothStep(-0.015f, 0.015f, at - nearest));
    }

    /// <summary>Puts the body and the bubbles under an object. Each bubble has a collider, and a blend shape that dents it.</summary>
    public Model[] Cast(SceneObject board)
    {
        var (body, domes, silicone) = Cache.Get(Name, () => (Body(), Bubbles.Select(Dome).ToArray(), Silicone()));
        board.Part("Body", body, silicone);
        var dentable = Cache.Get(Name, () => silicone with { Shader = DentShade });
        return
        [
            .. Bubbles.Zip(domes, (at, dome) => board.Part("Bubble", dome, dentable, Arched(at.AtZ()))
                .With(new BoxCollider(new(0.86f, 0.86f, 0.2f), new(0, 0, -0.1f))).Need<Model>()),
        ];
    }

    /// <summary>Casts a board that is popped through the tap dispatcher and ends with its last bubble.</summary>
    public void CastPlayable(SceneObject board)
    {
        board.Add(new PopitParentAnimator());
        board.Sound(Sounds.SiliconePop);
        foreach (var bubble in Cast(board)) bubble.Owner.With(new PopitToy { duration = 0.12f }, new PopItFlex(board));
    }

    Material Silicone() => Materials.Silicone() with { Texture = Texture.From(512, 512, uv => Dye(Edge.Bounds.At(uv))), Coat = 0.55f };

    Mesh Body()
    {
        var web = Edge.Offset(-RimWidth / 2) - Outline.Union(Bubbles.Select(at => Outline.Circle(Radius + 0.03f, at, 0.5f)));
        List<Mesh> parts = [Shapes.Sheet(web), Shapes.Extrude(Edge.Border(RimWidth), Depth + 0.2f, 0.08f, 0.8f).Moved(0, 0, Depth / 2 - 0.1f)];
        if (Ribs is { } ribs) parts.Add(Shapes.Extrude(ribs & Edge.Offset(-RimWidth / 2), 0.16f, 0.028f, 0.5f));
        return Mapped(Shapes.Merge(parts).Deformed(Arched), default);
    }

    Mesh Dome(Vector2 at)
    {
        // From the outside in: a small lip that covers the edge of the hole, then the dome.
        (float Radius, float Height)[] lip = [(Radius + 0.055f, 0), (Radius + 0.02f, 0.03f)];
        const int DomeRings = 6;
        Mesh Shaped(float rise) => Shapes.Surface(20, lip.Length + DomeRings, (u, v) =>
        {
            var ring = Maths.RoundToInt(v * (lip.Length + DomeRings));
            var angle = Maths.Lerp(10, 89.99f, (ring - lip.Length) / (float)DomeRings);
            var (radius, height) = ring < lip.Length ? lip[ring] : (Radius * Maths.Cos(angle), rise * Maths.Sin(angle));
            return Arched((at + Vector2.FromAngle(u * 360) * radius).AtZ(-height)) - Arched(at.AtZ());
        });

        var (raised, dented) = (Shaped(Rise), Shaped(-Rise * 0.85f));
        Vector3[] offsets = [.. dented.Positions.Zip(raised.Positions, Vector3.Subtract)];
        raised.BlendShapes.Add(new("Dent", offsets, [.. dented.Normals.Zip(raised.Normals, Vector3.Subtract)]));
        return Mapped(raised, at);
    }

    Vector3 Arched(Vector3 point) => point + Vector3.Forward * (Arch * point.XY.LengthSquared());

    /// <summary>Lays the one picture of the dye over every part, so that its pattern runs on across the bubbles.</summary>
    Mesh Mapped(Mesh mesh, Vector2 at)
    {
        mesh.Uvs.Clear();
        mesh.Uvs.AddRange(mesh.Positions.Select(point => (point.XY + at - Edge.Bounds.Min) / Edge.Bounds.Size));
        return mesh;
    }
}
