/*
 * Draws the sheet from GridPoints and scatters decorations over it. BuildMesh lays down one vertex
 * for each point, and UpdateMesh then copies the moved points into the same slots and carries the
 * decorations along. Both depend on vertices being stored column by column.
 */
namespace Dawdle.Toys;

// The sheet's mesh, material and decorations.
sealed partial class VectorGrid
{
    const int DecorationAttempts = 30;
    const float DecorationLift = 0.2f;

    readonly Mesh m_Mesh = new();
    SceneObject? decorations;

    public void ChangeTexture(string strTexture) => SetTexture(ResMgr.GetTexture(strTexture));

    public void SetTexture(Texture? tex) => Need<Model>().Material.Texture = tex;

    /// <summary>
    /// The copy keeps later texture changes off the loaded material; an unknown name gives a blank
    /// one.
    /// </summary>
    public void ChangeMaterial(string strMaterial) => Need<Model>().Material = (ResMgr.GetMaterial(strMaterial) ?? new()) with { };

    /// <summary>Replaces the decorations; a negative index only removes them. Unless full, the lowest third of the sheet stays bare.</summary>
    public void SetEffect(int nIndex, bool fFull)
    {
        decorations?.Destroy();
        decorations = null;
        // Otherwise UpdateMesh would go on moving destroyed objects, and their points would count
        // as taken.
        foreach (var point in GridPoints) point.m_objEffect = null;
        if (nIndex < 0 || GridPoints.Length == 0 || ResMgr.GetTemplate("Effect") is not { } template) return;

        decorations = new SceneObject("Effect") { Position = Owner.Position };
        // A point already taken uses up its attempt, so 30 is the upper limit and not the exact
        // number.
        for (var attempt = 0; attempt < DecorationAttempts; attempt++)
        {
            var point = GridPoints[Chance.Range(0, Columns), Chance.Range(fFull ? 0 : Rows / 3, Rows)];
            if (point.m_objEffect is not null) continue;
            point.m_objEffect = template.Spawn(decorations);
            var model = point.m_objEffect.GetBelow<Model>()!;
            model.Material = model.Material with { Texture = ResMgr.GetTexture($"effect{nIndex}") };
            model.Material.Set("_TintColor", SlimeColours.Parse(Global.COLOR_EFFECT[decorations.Children.Count % Global.COLOR_EFFECT.Length]));
        }
    }

    void BuildMesh()
    {
        m_Mesh.Clear();
        if (m_RenderMode != RenderMode.Plane) return;
        foreach (var (x, y) in Places())
        {
            m_Mesh.Positions.Add(GridPoints[x, y].m_Position);
            m_Mesh.Colors.Add(GridPoints[x, y].m_Color);
            m_Mesh.Uvs.Add(new(x / (Columns - 1f), y / (Rows - 1f)));
            if (x == 0 || y == 0) continue;
            // Matches the vertex order x * Rows + y. With 4 rows, point (1, 1) is vertex 5 and
            // closes the square with triangles 0, 1, 5 and 5, 4, 0.
            var here = x * Rows + y;
            m_Mesh.AddTriangle(here - Rows - 1, here - Rows, here);
            m_Mesh.AddTriangle(here, here - 1, here - Rows - 1);
        }
        m_Mesh.RecalculateNormals();
    }

    void UpdateMesh()
    {
        // Empty unless BuildMesh ran in Plane mode.
        if (m_Mesh.Positions.Count == 0) return;
        var vertex = 0;
        // A two-dimensional array is walked with y changing fastest, which is the order of the
        // vertices.
        foreach (var point in GridPoints)
        {
            m_Mesh.Positions[vertex] = point.m_Position;
            m_Mesh.Colors[vertex] = point.m_Color;
            if (point.m_objEffect is { } decoration)
            {
                decoration.LocalPosition = point.m_Position + Vector3.Back * DecorationLift;
                // Uses the normals from before this update, as they are recalculated only after
                // the loop.
                decoration.Rotation = Quaternion.Looking(-m_Mesh.Normals[vertex]);
            }
            vertex++;
        }
        if (m_CalculateNormals) m_Mesh.RecalculateNormals();
        else m_Mesh.Changed();
    }
}
