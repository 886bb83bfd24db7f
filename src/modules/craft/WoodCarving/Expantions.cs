namespace Dawdle.Craft;

/// <summary>The carving lathe's tests on points, segments and closed contours, all within one tolerance.</summary>
static class Expantions
{
    public const float Eps = 0.000001f;

    static readonly Vector3 NoIntersection = new(0, 0, -1);

    public static float Round(float f) => (int)Math.Round(f / Eps) * Eps;

    public static Vector2 Round(Vector2 p) => new(Round(p.X), Round(p.Y));

    public static bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= Eps;

    public static bool Equals(float a, float b) => MathF.Abs(a - b) <= Eps;

    /// <summary>The unsigned angle between two vectors, in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector2 u, Vector2 v)
    {
        var lengths = MathF.Sqrt(u.LengthSquared() * v.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Vector2.Dot(u, v) / lengths, -1, 1)) * 57.29578f;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static bool HasPointLies(Vector2 point_start, Vector2 point_end, Vector2 p) =>
        Equals(Vector2.Distance(point_start, point_end) - Vector2.Distance(point_start, p), Vector2.Distance(point_end, p));

    /// <summary>Where two segments meet, with z 0; z is −1 when they are parallel or miss each other.</summary>
    public static Vector3 getPointOfIntersection(Vector2 _p1, Vector2 _p2, Vector2 _p3, Vector2 _p4)
    {
        var (r1, r3) = (Round(_p1), Round(_p3));
        var (first, second) = (Round(_p2) - r1, Round(_p4) - r3);
        var d = Cross(first, second);
        if (d == 0) return NoIntersection;
        var (ua, ub) = (Cross(second, r1 - r3) / d, Cross(first, r1 - r3) / d);
        return ua is < 0 or > 1 || ub is < 0 or > 1 ? NoIntersection : (r1 + first * ua).AtZ();
    }

    /// <summary>Also finds segments that overlap along one line, by an end of one that lies on the other.</summary>
    public static bool GetCross(Vector2 pR0, Vector2 pR1, Vector2 pB0, Vector2 pB1, ref Vector2 crossP)
    {
        if (Equals(pR0, pR1) || Equals(pB0, pB1)) return false;
        if (getPointOfIntersection(pR0, pR1, pB0, pB1) is { Z: 0 } crossing) crossP = crossing.XY;
        else if (HasPointLies(pR0, pR1, pB0)) crossP = pB0;
        else if (HasPointLies(pR0, pR1, pB1)) crossP = pB1;
        else if (HasPointLies(pB0, pB1, pR0)) crossP = pR0;
        else if (HasPointLies(pB0, pB1, pR1)) crossP = pR1;
        else return false;
        return true;
    }

    /// <summary>Whether a point is inside a contour; <paramref name="isCross"/> is the answer for one on its boundary.</summary>
    public static bool HasIntersections(Vector2 p, List<Vector2> contour, bool isCross)
    {
        if (contour.Count == 0) return false;
        var (previous, inside) = (contour[^1], false);
        foreach (var current in contour)
        {
            if (Equals(p, previous) || Equals(p, current) || HasPointLies(previous, current, p)) return isCross;
            var side = Cross(previous - p, current - previous);
            if (previous.Y >= p.Y ? current.Y < p.Y && side >= 0 : current.Y >= p.Y && side <= 0) inside = !inside;
            previous = current;
        }
        return inside;
    }

    /// <summary>Judged at the leftmost corner. The name's fourth letter is a Cyrillic one.</summary>
    public static bool HasСlockwise(List<Vector2> con)
    {
        if (con.Count == 0) return false;
        var v = 0;
        for (var i = 1; i < con.Count; i++)
        {
            if (con[i].X < con[v].X) v = i;
        }
        return Cross(con[(v + con.Count - 1) % con.Count] - con[v], con[(v + 1) % con.Count] - con[v]) > 0;
    }

    public static int GetIndex(Vector2 p, List<Vector2> contour)
    {
        for (var i = 0; i < contour.Count; i++)
        {
            if (Equals(contour[i], p)) return i;
        }
        return -1;
    }
}
