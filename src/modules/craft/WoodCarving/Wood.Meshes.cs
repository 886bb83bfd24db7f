/*
 * Turns half profiles lying below the axis into solids of revolution about x. Create3D refills one
 * lasting log mesh from contour, then gives pieces in contour_DEL their own meshes on short-lived
 * bodies. Both go through getMesh3D, which places the two axis points, has Revolve add rings and
 * triangles, and splits the indices into bare wood and bark. The two triangle lists are shared
 * scratch space, so one mesh must be finished before the next is begun.
 */
namespace Dawdle.Craft;

// Revolves profiles into the spinning log and the pieces that fly off it.
sealed partial class Wood
{
    const int RingSize = 18;
    const float HardAngle = 135;
    const float Mass = 100;

    /// <summary>A band of bark narrower than this is shown as bare wood: a thin barked rim between two cuts reads as a stray disc.</summary>
    const float LeastBark = 0.45f;

    /// <summary>Cut faces and ends.</summary>
    public required Material MaterialIn;

    /// <summary>The untouched outside.</summary>
    public required Material MaterialOut;

    readonly List<int> triangles = [];
    readonly List<int> trianglesTOP = [];
    Mesh? mesh;

    void Create3D()
    {
        if (mesh is null)
        {
            foreach (var child in Owner.Children.Reverse()) child.Destroy();
            mesh = new();
            Owner.Child("Log").Showing(mesh, MaterialIn, MaterialOut).With(new Body { Mass = Mass, MaxAngularSpeed = 10 }, new HingeJoint { Motor = new(500, 100) });
        }
        getMesh3D(contour, mesh);
        foreach (var piece in contour_DEL)
        {
            var offcut = new SceneObject("Offcut").At(Owner.Position).Showing(new Mesh(), MaterialIn, MaterialOut);
            getMesh3D(piece, offcut.Need<Model>().Mesh);
            var (dip, strength) = (Chance.Range(-0.5f, 0), Chance.Range(5000, 8000));
            offcut.Add(new Body { Mass = Mass, UsesGravity = false }).AddForce(new Vector3(0, dip, dip + 1) * strength, ForceMode.Impulse);
            offcut.Destroy(3);
        }
    }

    void getMesh3D(List<Vector2> lv2, Mesh target)
    {
        target.Clear();
        triangles.Clear();
        trianglesTOP.Clear();
        // The axis points become vertices 0 and 1, the hubs to which Revolve's end fans refer by
        // number.
        if (lv2.Count > 0) target.Positions.AddRange(lv2[0].AtZ(), lv2[^1].AtZ());
        if (lv2.Count > 2) Revolve(lv2, target.Positions);
        target.Indices.AddRange(triangles);
        target.Indices.AddRange(trianglesTOP);
        // Submesh 0 is bare wood and submesh 1 is bark, in the order of the materials given to
        // Showing.
        target.Submeshes.AddRange(new(0, triangles.Count), new(triangles.Count, trianglesTOP.Count));
        target.RecalculateNormals();
    }

    void Revolve(List<Vector2> profile, List<Vector3> vertices)
    {
        // Depth is negative here: with a radius of 1.35, both ends of a band must be at or below
        // -1.3365 to count as bark.
        var skin = Size.Y / 100 - Size.Y;
        var ring = AddRing(vertices, profile[1]);
        for (var i = 0; i < RingSize; i++) MakeMesh(0, ring + i, ring + Next(i), isTOP: false);
        for (var k = 2; k < profile.Count - 1; k++)
        {
            // A hard corner gets a second ring at the same point, so that the faces on its two
            // sides share no vertices and keep separate normals. The uncut four-point contour has
            // two such corners, which makes four rings and 74 vertices.
            var before = IsHard(k - 1) ? AddRing(vertices, profile[k - 1]) : ring;
            var isOuter = profile[k - 1].Y <= skin && profile[k].Y <= skin && profile[k].X - profile[k - 1].X >= LeastBark;
            ring = AddRing(vertices, profile[k]);
            for (var i = 0; i < RingSize; i++)
            {
                MakeMesh(ring + Next(i), before + Next(i), before + i, isOuter);
                MakeMesh(ring + Next(i), before + i, ring + i, isOuter);
            }
        }
        if (IsHard(profile.Count - 2)) ring = AddRing(vertices, profile[^2]);
        for (var i = 0; i < RingSize; i++) MakeMesh(1, ring + Next(i), ring + i, isTOP: false);

        // A straight run measures 180 degrees, so smaller angles are sharper corners.
        bool IsHard(int k) => Expantions.Angle(profile[k - 1] - profile[k], profile[k + 1] - profile[k]) <= HardAngle;

        static int Next(int i) => (i + 1) % RingSize;
    }

    static int AddRing(List<Vector3> vertices, Vector2 point)
    {
        for (var i = 0; i < RingSize; i++) vertices.Add(new(point.X, point.Y * Maths.Cos(360f / RingSize * i), point.Y * Maths.Sin(360f / RingSize * i)));
        return vertices.Count - RingSize;
    }

    void MakeMesh(int id0, int id1, int id2, bool isTOP) => (isTOP ? trianglesTOP : triangles).AddRange(id0, id2, id1);
}
