/*
 * Turns a level's stored points into its profile and into a silhouette mesh.
 */
namespace Dawdle.Craft;

/// <summary>A level's target profile: x along the axis, y the radius.</summary>
sealed class PatternShape
{
    public Vector2 offset = Vector2.Zero;
    public Vector2 scale = Vector2.One;
    public Vector2[] points = [];

    public static PatternShape? Current { get; set; }

    /// <summary>
    /// Scales first and then shifts, into a new array on each read: (2, 1) with scale (2, 3) and
    /// offset (1, 0) becomes (5, 3).
    /// </summary>
    public Vector2[] TransformedPoints => [.. points.Select(point => point * scale + offset)];

    public static Mesh BuildMeshFromShape(PatternShape pattern)
    {
        var mesh = new Mesh();
        TurningMeshProjectionBuilder.WriteSilhouette(mesh, pattern.TransformedPoints, Vector2.Zero);
        return mesh;
    }
}
