namespace Dawdle.Craft;

/// <summary>A carving tool: an upright rectangular body with a shaped tip, and the bevelled blade that shows it.</summary>
sealed class Cutter : Component
{
    const float Front = 0.05f, Back = -0.05f;

    public required Template chiselPrefab;
    public required Material MaterialChisel;

    /// <summary>The tip above the body, from left to right.</summary>
    public required List<Vector2> contour;

    /// <summary>Half the body's width, and its height.</summary>
    public Vector2 Size = new(0.5f, 2);

    public float maxY;

    /// <summary>Corners this sharp, or sharper, get a hard edge.</summary>
    public float minAngle = 130;

    readonly List<Vector2> c_tmp = [];
    readonly List<Vector2> all_contour = [];
    readonly Mesh mesh = new();

    /// <summary>A hair under the top, so that the tool can just pass the axis.</summary>
    public float GetMaxY() => maxY - 0.02f;

    /// <summary>The body's corners, clockwise from the top right.</summary>
    public List<Vector2> GetBottomCutter()
    {
        c_tmp.Clear();
        c_tmp.AddRange(Size, new(Size.X, 0), new(-Size.X, 0), new(-Size.X, Size.Y));
        return c_tmp;
    }

    /// <summary>The whole outline in the world, clockwise. It is made anew at each call, so the caller may edit it.</summary>
    public List<Vector2> GetAllContour()
    {
        var corners = GetBottomCutter();
        all_contour.Clear();
        all_contour.AddRange(corners[2], corners[3]);
        all_contour.AddRange(contour);
        all_contour.AddRange(corners[0], corners[1]);
        for (var i = 0; i < all_contour.Count; i++) all_contour[i] += Owner.Position.XY;
        if (!Expantions.HasСlockwise(all_contour)) all_contour.Reverse();
        return all_contour;
    }

    protected override void OnWake()
    {
        maxY = GetAllContour().Max(point => point.Y) - Owner.Position.Y;
        chiselPrefab.Spawn(Owner.Position, Quaternion.Euler(0, 0, 180), Owner);
        Build3D();
        Owner.Showing(mesh, MaterialChisel);
    }

    /// <summary>The outline on one face, a smaller copy of it on the other, and a bevel between them.</summary>
    void Build3D()
    {
        var (corners, inset) = (GetBottomCutter(), Size.X / 2);
        var slant = inset * MathF.Sqrt(0.5f);
        Vector2[] outer = [corners[2], corners[3], .. contour, corners[0], corners[1]];
        Vector2[] inner =
        [
            corners[2] + new Vector2(inset, 0),
            corners[3] + new Vector2(slant, -slant),
            .. contour.Select((_, k) => Inset(outer[k + 1], outer[k + 2], outer[k + 3], inset)),
            corners[0] - new Vector2(slant),
            corners[1] - new Vector2(inset, 0),
        ];
        AddFace(outer, Front);
        AddFace(inner, Back);
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            var isHard = i == 0 || next == 0 || Expantions.Angle(outer[i - 1] - outer[i], outer[next] - outer[i]) <= minAngle;
            if (isHard) mesh.Positions.AddRange(outer[i].AtZ(Front), inner[i].AtZ(Back));
            var start = mesh.Positions.Count - 2;
            mesh.Positions.AddRange(outer[next].AtZ(Front), inner[next].AtZ(Back));
            MakeMesh(start, start + 1, start + 3, start + 2);
        }
        mesh.RecalculateNormals();
    }

    /// <summary>The point at a distance along a corner's bisector, inside the clockwise outline.</summary>
    static Vector2 Inset(Vector2 previous, Vector2 point, Vector2 next, float distance) =>
        point - ((point - previous).Normalized + (next - point).Normalized).Normalized.Perpendicular * distance;

    void AddFace(Vector2[] clockwise, float z)
    {
        Vector2[] loop = [.. Enumerable.Reverse(clockwise)];
        var first = mesh.Positions.Count;
        mesh.Positions.AddRange(loop.Select(point => point.AtZ(z)));
        foreach (var triangle in Polygons.Triangulate([loop]).Chunk(3))
        {
            if (z > 0) Array.Reverse(triangle);
            MakeMesh(first + triangle[0], first + triangle[1], first + triangle[2]);
        }
    }

    void MakeMesh(int id0, int id1, int id2) => mesh.AddTriangle(id0, id2, id1);

    void MakeMesh(int id0, int id1, int id2, int id3)
    {
        MakeMesh(id0, id1, id2);
        MakeMesh(id0, id2, id3);
    }
}
