namespace Dawdle.Craft;

/// <summary>Measures how closely two profiles, both ordered along x, follow each other.</summary>
static class AccuracyEvaluator
{
    /// <summary>The distance at which a sample scores nothing.</summary>
    const float Threshold = 10;

    public static float CalculateAccuracy() =>
        PatternShape.Current?.TransformedPoints is { Length: >= 2 } pattern
        && GameManager.Instance.targetGo?.Need<TurningController>().Points is { Length: >= 2 } turned
            ? CalculateAccuracy(turned, pattern, Threshold)
            : 0;

    public static float CalculateAccuracy(Vector2[] src, Vector2[] dst, float threshold) =>
        (EvaluateAccuracy(src, dst, threshold) + EvaluateAccuracy(dst, src, threshold)) / 2;

    /// <summary>The mean score of the primary points. The search only goes forward, and stops short of the reference's last segment.</summary>
    public static float EvaluateAccuracy(Vector2[] primary, Vector2[] reference, float threshold)
    {
        var (sum, count, cursor) = (0f, 0, 0);
        var (a, b) = (reference[0], reference[1]);
        foreach (var point in primary)
        {
            if (point.X <= reference[0].X || point.X >= reference[^1].X) continue;
            if (point.X < a.X || point.X > b.X)
            {
                while (cursor < reference.Length - 2 && (point.X < reference[cursor].X || point.X > reference[cursor + 1].X)) cursor++;
                if (cursor >= reference.Length - 2) break;
                (a, b) = (reference[cursor], reference[++cursor]);
            }

            // An upright segment has every height between its ends.
            var height = a.X == b.X ? Maths.Clamp(point.Y, MathF.Min(a.Y, b.Y), MathF.Max(a.Y, b.Y)) : Maths.Lerp(a.Y, b.Y, (point.X - a.X) / (b.X - a.X));
            sum += Maths.Clamp01(1 - MathF.Abs(point.Y - height) / threshold);
            count++;
        }
        return count > 0 ? sum / count : 0;
    }
}
