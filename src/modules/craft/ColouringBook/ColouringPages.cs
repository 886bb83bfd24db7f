/*
 * Draws the three pictures as outlines in page units, centred on the origin. Page picks one by
 * index and caches the finished list, while Pair, Oval and Round save writing out mirrored, tilted
 * and repeated shapes. List order matters: the scene stacks regions in that order, so a shape
 * placed too early is hidden by larger ones after it.
 */
namespace Dawdle.Craft;

/// <summary>The pictures, each a list of regions from the back to the front.</summary>
static class ColouringPages
{
    /// <summary>
    /// Any index but 0 and 1 gives the mandala. Callers with the same index share one cached list,
    /// so it must not be altered.
    /// </summary>
    public static List<Outline> Page(int index) => Cache.Get(index, () => (index == 0 ? Butterfly() : index == 1 ? Owl() : Mandala()).ToList());

    /// <summary>
    /// Mirrors across x = 0, so a shape centred on (3, -4) gets a twin on (-3, -4). Both are
    /// separate regions and are coloured separately.
    /// </summary>
    static Outline[] Pair(Outline right) => [right, right.Scaled(-1, 1)];

    /// <summary>
    /// Turned before it is moved, so the angle tilts the oval about its own centre and (x, y) stays
    /// that centre.
    /// </summary>
    static Outline Oval(float x, float y, float width, float height, float angle = 0) => Outline.Ellipse(width, height).Turned(angle).Moved(x, y);

    static IEnumerable<Outline> Butterfly()
    {
        // Only the right-hand wings are drawn; Pair adds the left. Each wing is followed by a copy
        // shrunk by 0.4, which leaves a border to colour apart from the middle.
        var upper = Outline.Path("M.2 .6 C.9 3.6 3.9 4.6 3.9 2.4 C3.9 .6 2.4 -.1 .2 .1 Z");
        var lower = Outline.Path("M.2 .1 C2.6 .4 3.7 -1.2 3.1 -2.5 C2.3 -3.9 .6 -2.6 .2 -.6 Z");
        return
        [
            .. Pair(Outline.Flower(0.8f).Moved(3, -4)), .. Pair(Outline.Circle(0.3f, new(3, -4))), Outline.Heart(1.3f).Moved(0, -4),
            .. Pair(Outline.Stroke(0.14f, "M.15 2.2 Q.3 3.4 .9 3.9")), .. Pair(Outline.Circle(0.32f, new(1, 4.05f))),
            .. Pair(lower), .. Pair(lower.Offset(-0.4f)), .. Pair(Outline.Circle(0.5f, new(2, -1.6f))),
            .. Pair(upper), .. Pair(upper.Offset(-0.4f)), .. Pair(Oval(2.6f, 2.1f, 1.3f, 1.6f, -30)), .. Pair(Outline.Circle(0.32f, new(2.6f, 2.1f))), .. Pair(Outline.Circle(0.3f, new(1.4f, 1))),
            Oval(0, -1.7f, 0.7f, 1.5f), Oval(0, -0.6f, 0.9f, 1.3f), Oval(0, 0.7f, 1, 1.7f), Outline.Circle(0.6f, new(0, 1.9f)),
        ];
    }

    /// <summary>
    /// Sky and branch come first, then the body, with belly, feathers, wings and eyes over it. The
    /// lower two feathers sit at 0.48, half the upper row's spacing of 0.95, so the rows are
    /// staggered.
    /// </summary>
    static IEnumerable<Outline> Owl() =>
    [
        Outline.Circle(0.85f, new(3, 4)) - Outline.Circle(0.7f, new(3.5f, 4.25f)), Outline.Star(0.6f).Moved(-3.2f, 4.1f), Outline.Star(0.45f).Moved(0, 4.4f),
        Outline.Stroke(0.7f, "M-3.7 -3.1 Q0 -3.7 3.7 -3.2"), .. Pair(Oval(3, -4.2f, 1.5f, 0.75f, -40)), .. Pair(Oval(1.2f, -4.35f, 1.3f, 0.65f, -60)),
        .. Pair(Outline.Polygon(new(0.9f, 3), new(2.3f, 3.9f), new(2.3f, 1.9f)).Rounded(0.12f)), Oval(0, 0, 5.4f, 6.5f), Oval(0, -1.3f, 3.4f, 3.4f),
        .. Spread.Row(3, 0.95f).Select(place => Oval(place.At, -1, 0.85f, 1)), .. Pair(Oval(0.48f, -2, 0.85f, 1)),
        .. Pair(Oval(2.55f, -0.7f, 1.4f, 3.4f, 10)), .. Pair(Outline.Circle(1.15f, new(1.1f, 1.5f))), .. Pair(Outline.Circle(0.72f, new(1.05f, 1.5f))), .. Pair(Outline.Circle(0.33f, new(1, 1.5f))),
        Outline.Polygon(new(-0.5f, 0.8f), new(0.5f, 0.8f), new(0, -0.3f)).Rounded(0.1f), .. Pair(Oval(0.9f, -3.2f, 1, 0.65f)),
    ];

    static IEnumerable<Outline> Mandala()
    {
        // Eight copies 45 degrees apart, turned about the page's centre. Starting at 22.5 puts the
        // ovals midway between the petals, which start at 0.
        static IEnumerable<Outline> Round(Outline part, float first) => Enumerable.Range(0, 8).Select(turn => part.Turned(first + turn * 45));
        return
        [
            Outline.Circle(3.9f), Outline.Circle(3.4f), .. Round(Outline.Path("M0 1 C-1.5 2.2 -.6 3.2 0 3.9 C.6 3.2 1.5 2.2 0 1 Z"), 0),
            .. Round(Outline.Circle(0.3f, new(0, 2.8f)), 0), .. Round(Oval(0, 1.6f, 1.05f, 1.7f), 22.5f), Outline.Circle(1.1f), Outline.Star(0.85f).Rounded(0.06f),
        ];
    }
}
