/*
 * Simulates a sheet of point masses joined by springs. InitGrid sizes the array from the screen,
 * puts the points at home, links them through InitSprings and builds the mesh. From then on
 * OnFrame drives it: springs add their forces to the points, the points move and blend their
 * colours, and UpdateMesh comes last. AddGridForce and AddGridColor change the same points, and
 * the next pass of OnFrame carries the effect through.
 */
using static Dawdle.Toys.VectorGridSpring;

namespace Dawdle.Toys;

/// <summary>The slime sheet: a grid of masses and springs with the screen's shape. This file holds its motion.</summary>
sealed partial class VectorGrid : Component
{
    public enum RenderMode { Grid, Plane }

    const float DeepestPush = 2;
    const float DampingUnderFinger = 0.6f;
    const float StainRate = 7;

    /// <summary>
    /// Overwritten by InitGrid, which works it out from the height; assigning another value only
    /// brings about a rebuild in the next OnFrame.
    /// </summary>
    public int m_GridWidth = 16;
    public int m_GridHeight = 16;
    public float m_GridScale = 0.1f;
    public RenderMode m_RenderMode = RenderMode.Grid;
    public float m_VectorGridPointMass = 1;
    public float m_VelocityDamping = 0.98f;
    public Color m_ThickLineSpawnColor = new(0, 1, 0);
    public Color m_ThinLineSpawnColor = new(1, 1, 1, 0.5f);
    public int m_ThickLineSpacingX = 6;
    public int m_ThickLineSpacingY = 6;
    /// <summary>
    /// InitSprings copies the stiffness and damping values into the springs, so a later change
    /// waits for its next call.
    /// </summary>
    public float m_SpringStiffness = 0.28f;
    public float m_SpringDamping = 0.06f;
    public float m_EdgeSpringStiffness = 1;
    public float m_EdgeSpringDamping = 0.1f;
    public bool m_ClampEdges = true;
    public float m_LooseSpringStiffness = 0.002f;
    public float m_LooseSpringDamping = 0.002f;
    public int m_LooseSpringInterval = 3;

    /// <summary>Reaches the springs at the next <see cref="InitSprings"/>.</summary>
    public float m_RestDistanceScalar = 1;
    public bool m_CalculateNormals;
    public bool m_ColorRevertEnabled = false;
    public float m_ColorRevertDelay = 10;
    public float m_ColorRevertSpeed = 0.1f;

    /// <summary>By column and row; empty until the grid starts.</summary>
    public VectorGridPoint[,] GridPoints { get; private set; } = new VectorGridPoint[0, 0];

    int Columns => GridPoints.GetLength(0);

    int Rows => GridPoints.GetLength(1);

    public void InitGrid()
    {
        m_ThickLineSpacingX = Math.Max(1, m_ThickLineSpacingX);
        m_ThickLineSpacingY = Math.Max(1, m_ThickLineSpacingY);
        // Whole-number division gives the columns: 80 rows on a 1080 by 1920 screen make 1080 * 80
        // / 1920 = 45. Multiplying first matters, since 1080 / 1920 alone would be 0.
        m_GridWidth = Screen.Width * m_GridHeight / Screen.Height;
        GridPoints = new VectorGridPoint[m_GridWidth, m_GridHeight];
        foreach (var (x, y) in Places())
        {
            var point = GridPoints[x, y] = new();
            var onThickLine = x % m_ThickLineSpacingX == 0 || y % m_ThickLineSpacingY == 0;
            point.Settle(Home(x, y), m_VectorGridPointMass, m_VelocityDamping, onThickLine ? m_ThickLineSpawnColor : m_ThinLineSpawnColor);
            // Settle has made the spawn colour the target, so a new sheet starts red and fades
            // towards it by a tenth of the gap each frame.
            point.m_Color = new(1, 0, 0);
        }
        // Rest lengths are measured between home positions, so the points must all be settled
        // first.
        InitSprings();
        BuildMesh();
    }

    public void InitSprings()
    {
        foreach (var (x, y) in Places())
        {
            var point = GridPoints[x, y];
            foreach (var spring in point.m_GridSpring) spring.Reset();
            var onBorder = x == 0 || y == 0 || x == Columns - 1 || y == Rows - 1;
            point.m_Clamped = onBorder && m_ClampEdges;
            if (onBorder && !m_ClampEdges)
            {
                point.ConnectTo(point, GridSpringType.OriginalPosition, m_EdgeSpringStiffness, m_EdgeSpringDamping, m_RestDistanceScalar);
            }
            else if (!onBorder && (x % m_LooseSpringInterval == 0 || y % m_LooseSpringInterval == 0))
            {
                point.ConnectTo(point, GridSpringType.OriginalPosition, m_LooseSpringStiffness, m_LooseSpringDamping, m_RestDistanceScalar);
            }
            // The neighbours to the left and below come earlier in Places, so their slots have
            // been reset already; in the opposite order Reset would wipe these links.
            if (x > 0) GridPoints[x - 1, y].ConnectTo(point, GridSpringType.Right, m_SpringStiffness, m_SpringDamping, m_RestDistanceScalar);
            if (y > 0) GridPoints[x, y - 1].ConnectTo(point, GridSpringType.Up, m_SpringStiffness, m_SpringDamping, m_RestDistanceScalar);
        }
    }

    /// <summary>Smooths the sheet and gives it one colour and the present damping. Springs and decorations stay.</summary>
    public void Reset(Color color)
    {
        foreach (var (x, y) in Places()) GridPoints[x, y].Settle(Home(x, y), m_VectorGridPointMass, m_VelocityDamping, color);
    }

    /// <summary>A finger's press between two world points; a negative force pushes away from the viewer. The radius is a squared distance.</summary>
    public void AddGridForce(Vector3 curPosition, Vector3 prePosition, float force, float radius, Color color, bool hasColor)
    {
        var at = Owner.PointToLocal(curPosition).XY;
        var back = Owner.PointToLocal(prePosition).XY - at;
        foreach (var point in GridPoints)
        {
            // Falls from the full radius at the finger to 0 at the rim: with a radius of 0.5, a
            // point 0.5 away gets 0.5 - 0.25 = 0.25.
            var weight = radius - Vector2.DistanceSquared(at, point.m_Position.XY);
            if (weight <= 0) continue;
            // Past the deepest push, in front or behind, only the sideways drag is left, so a long
            // press stops adding depth.
            var direction = back.AtZ(MathF.Abs(point.m_Position.Z) > DeepestPush ? 0 : -weight).Normalized;
            point.ApplyForce(direction * weight * force);
            // Lasts for one update of a free point, which restores its default damping after
            // moving.
            point.m_Damping *= DampingUnderFinger;
            point.m_LastForceTime = Clock.Now;
            if (hasColor) point.Stain(color, weight * StainRate);
        }
    }

    public void AddGridColor(Vector3 worldPosition, float radius, Color color)
    {
        var at = Owner.PointToLocal(worldPosition);
        foreach (var point in GridPoints)
        {
            var distance = Vector3.Distance(at, point.m_Position);
            // Here the radius is a plain distance, with depth counted in. Halfway out the share is
            // 0.5.
            if (distance < radius) point.Stain(color, 1 - distance / radius);
        }
    }

    protected override void OnStart()
    {
        Need<Model>().Mesh = m_Mesh;
        InitGrid();
    }

    protected override void OnFrame()
    {
        if (Columns != m_GridWidth || Rows != m_GridHeight) InitGrid();
        foreach (var point in GridPoints)
        {
            foreach (var spring in point.m_GridSpring)
            {
                if (spring.IsValid()) spring.Update();
            }
        }
        // A second pass, so that the springs all read positions from the same moment.
        foreach (var point in GridPoints) point.UpdatePositionAndColor(m_ColorRevertEnabled, m_ColorRevertDelay, m_ColorRevertSpeed);
        UpdateMesh();
    }

    /// <summary>
    /// With 80 rows, y runs from -40 to 39 spacings, which leaves the sheet half a spacing off
    /// centre.
    /// </summary>
    Vector3 Home(int x, int y) => new Vector3(x - Columns / 2f, y - Rows / 2f, 0) * m_GridScale;

    /// <summary>Column by column, which is also the order of the vertices.</summary>
    IEnumerable<(int X, int Y)> Places() => Enumerable.Range(0, GridPoints.Length).Select(index => Math.DivRem(index, Rows));
}
