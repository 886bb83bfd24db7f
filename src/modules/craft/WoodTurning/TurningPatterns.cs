/*
 * Registers ten outlines as assets named Patterns/1 to Patterns/10. Each factory handed to
 * Assets.Provide smooths one row of Profiles into a curve, samples it evenly from 0 to 1 and pairs
 * the points with the block's size.
 */
namespace Dawdle.Craft;

/// <summary>The ten things to turn, each as radii at places along its length, both as shares of the block's.</summary>
static class TurningPatterns
{
    /// <summary>
    /// Counts the steps, not the points: both ends are sampled, which makes 97 points.
    /// </summary>
    const int Samples = 96;

    /// <summary>
    /// At climbs from 0 to 1 within each row. A row's place decides its asset name, so inserting
    /// one renumbers those after it.
    /// </summary>
    static readonly (float At, float Radius)[][] Profiles =
    [
        [(0, 0.5f), (0.07f, 0.42f), (0.36f, 0.88f), (0.76f, 0.28f), (1, 0.56f)], // vase
        [(0, 0.2f), (0.2f, 0.8f), (0.5f, 0.24f), (0.8f, 0.8f), (1, 0.2f)], // dumbbell
        [(0, 0.36f), (0.3f, 0.7f), (0.66f, 0.24f), (0.87f, 0.42f), (1, 0.18f)], // skittle
        [(0, 0.7f), (0.06f, 0.7f), (0.2f, 0.18f), (0.42f, 0.18f), (0.75f, 0.72f), (1, 0.76f)], // goblet
        [(0, 0.82f), (0.1f, 0.82f), (0.22f, 0.5f), (0.55f, 0.24f), (0.63f, 0.52f), (0.7f, 0.26f), (0.86f, 0.5f), (1, 0.16f)], // pawn
        [(0, 0.14f), (0.14f, 0.26f), (0.42f, 0.92f), (0.62f, 0.2f), (0.88f, 0.16f), (0.95f, 0.26f), (1, 0.18f)], // spinning top
        [(0, 0.36f), (0.2f, 0.88f), (0.44f, 0.36f), (0.6f, 0.66f), (0.76f, 0.26f), (0.88f, 0.44f), (1, 0.16f)], // snowman
        [(0, 0.42f), (0.15f, 0.48f), (0.52f, 0.24f), (0.62f, 0.9f), (0.82f, 0.7f), (1, 0.18f)], // toadstool
        [(0, 0.2f), (0.14f, 0.2f), (0.2f, 0.9f), (0.44f, 0.34f), (0.5f, 0.68f), (0.7f, 0.24f), (0.76f, 0.46f), (1, 0.12f)], // fir
        [(0, 0.8f), (0.08f, 0.8f), (0.18f, 0.3f), (0.27f, 0.56f), (0.36f, 0.22f), (0.58f, 0.62f), (0.8f, 0.2f), (0.9f, 0.7f), (1, 0.4f)], // candlestick
    ];

    public static void Provide(float length, float radius)
    {
        foreach (var (index, profile) in Profiles.Index())
        {
            Assets.Provide($"Patterns/{index + 1}", () =>
            {
                var curve = Curve.Smooth(profile);
                var points = Enumerable.Range(0, Samples + 1).Select(i => (float)i / Samples).Select(at => new Vector2(at, curve.Evaluate(at)));
                // The points stay as shares and the scale carries the size: with a radius of 5,
                // the vase's 0.88 becomes 4.4. The offset of half the length centres the outline
                // on the origin.
                return new PatternShape { points = [.. points], scale = new(length, radius), offset = new(-length / 2, 0) };
            });
        }
    }
}
