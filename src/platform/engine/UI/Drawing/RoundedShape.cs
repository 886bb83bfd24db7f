/*
 * Builds the shape from concentric rings, from a transparent one just outside the edge to opaque
 * ones within, and joins neighbours with strips of triangles. AddRing gives each ring the same
 * number of vertices in the same order, so vertex i of one ring always faces vertex i of the next.
 * Paint then either fills the middle or, for an outline, fades out again, and flushes the brush.
 * The area must have a width and a height, since texture coordinates are divided by them.
 */
namespace Dawdle.Engine;

/// <summary>Rounded rectangles as rings of triangles whose edges fade out, which are smooth at any size and need no texture.</summary>
static class RoundedShape
{
    /// <summary>About one pixel of the usual window.</summary>
    const float Feather = 1.8f;

    const int MostCornerSteps = 20;

    public static void Paint(UiBrush brush, Rect area, Rect uvs, float radius, float outline, float softness)
    {
        var half = MathF.Min(area.Width, area.Height) / 2;
        radius = MathF.Min(radius, half);
        // Larger corners get more steps, soft ones fewer: a radius of 100 gives 13 when sharp and
        // 7 when soft.
        var steps = Math.Clamp((int)(MathF.Sqrt(radius) * (softness > 0 ? 0.7f : 1.3f)), 3, MostCornerSteps);
        // The cap keeps the ring at fade / 2 from passing the middle of a thin shape.
        var fade = MathF.Min(MathF.Max(softness, Feather), half * 2);

        // Six is the most that a soft outline needs: four for the outer fade and two for the
        // inner. A negative inset lies outside the area.
        Span<(float Inset, float Alpha)> rings = stackalloc (float, float)[6];
        var count = 0;
        rings[count++] = (-fade / 2, 0);
        if (softness > 0)
        {
            rings[count++] = (-fade / 4, 0.12f);
            rings[count++] = (fade / 4, 0.88f);
        }
        rings[count++] = (fade / 2, 1);
        // An outline that reaches the middle leaves no hole, so the shape is filled.
        var hollow = outline > 0 && outline < half;
        if (hollow)
        {
            // Max keeps the insets from running backwards when the rim is thinner than the fade.
            rings[count++] = (MathF.Max(fade / 2, outline - Feather / 2), 1);
            rings[count++] = (MathF.Max(fade / 2, outline + Feather / 2), 0);
        }

        var around = 4 * (steps + 1);
        for (var ring = 0; ring < count; ring++)
        {
            AddRing(brush, area, uvs, radius, steps, rings[ring].Inset, rings[ring].Alpha);
            for (var i = 0; ring > 0 && i < around; i++)
            {
                var (inner, next) = (ring * around + i, ring * around + (i + 1) % around);
                brush.Triangle(inner - around, inner, next);
                brush.Triangle(inner - around, next, next - around);
            }
        }

        // Bands between the left and right sides fill the middle without the slivers of a fan.
        var first = (count - 1) * around;
        // Vertices i and around - 1 - i mirror each other. With 16 around, 7 bands make 14
        // triangles.
        for (var i = 0; !hollow && i < around / 2 - 1; i++)
        {
            var (left, right) = (first + i, first + around - 1 - i);
            brush.Triangle(left, right, right - 1);
            brush.Triangle(left, right - 1, left + 1);
        }
        brush.Flush();
    }

    // Anticlockwise, from the left end of the top edge.
    static void AddRing(UiBrush brush, Rect area, Rect uvs, float radius, int steps, float inset, float alpha)
    {
        // Up to the radius, inset and bend add up to the radius, so the rings share corner
        // centres. Deeper in, bend is 0 and a corner's vertices coincide, which keeps the count
        // equal.
        var bend = MathF.Max(0, radius - inset);
        var reach = area.Size / 2 - new Vector2(inset + bend);
        var turn = Vector2.FromAngle(90f / steps);
        var direction = Vector2.Up;
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = area.Center + reach * new Vector2(corner < 2 ? -1 : 1, corner is 0 or 3 ? 1 : -1);
            for (var step = 0; step <= steps; step++)
            {
                // Step 0 keeps the direction in which the last corner ended, so the pair between
                // them spans the straight side.
                if (step > 0) direction = direction * turn.X + direction.Perpendicular * turn.Y;
                var point = centre + direction * bend;
                brush.Vertex(point, uvs.At((point - area.Min) / area.Size), alpha);
            }
        }
    }
}
