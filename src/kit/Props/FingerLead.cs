namespace Dawdle.Kit;

/// <summary>
/// A ring under a finger and a dotted line from it to the thing it steers from a distance, so that a tool that keeps apart from the
/// finger, or lags behind it, is plainly being led by it.
/// </summary>
public sealed class FingerLead : Component
{
    const int Dots = 9;

    SceneObject ring = null!;
    SceneObject[] dots = [];
    Func<(Vector3 Finger, Vector3 Led)?> ends = null!;
    float size;

    /// <param name="ends">The finger's place and the led thing's, in the world, or nothing while no finger leads.</param>
    /// <param name="size">The ring's radius; the dots go with it.</param>
    public static FingerLead Add(SceneObject parent, Func<(Vector3 Finger, Vector3 Led)?> ends, float size = 0.34f)
    {
        var lead = parent.Child("Lead");
        var look = Materials.Flat(Color.White.WithAlpha(0.85f));
        var ring = lead.Part("Finger", Shapes.Torus(size, size * 0.15f, 0.6f).Facing(), look).Shadowless();
        ring.Part("Pad", Shapes.Disc(size * 0.9f, 0.6f), Materials.Flat(Color.White.WithAlpha(0.3f))).Shadowless();
        var dots = Enumerable.Range(0, Dots).Select(_ => lead.Part("Dot", Shapes.Sphere(size * 0.13f, 0.3f), look).Shadowless()).ToArray();
        return lead.Add(new FingerLead { ring = ring, dots = dots, ends = ends, size = size });
    }

    protected override void OnLateFrame()
    {
        var shown = ends();
        ring.SetActive(shown is not null);
        foreach (var dot in dots) dot.SetActive(false);
        if (shown is not var (from, to)) return;
        ring.Position = from;
        // Dots from the ring's edge to the led thing, none where the two are too close to need a line.
        var gap = Vector3.Distance(from, to);
        if (gap < size * 2.4f) return;
        for (var i = 0; i < dots.Length; i++)
        {
            dots[i].SetActive(true);
            dots[i].Position = Vector3.Lerp(from, to, (size * 1.2f + (gap - size * 1.6f) * (i + 1) / (dots.Length + 1)) / gap);
        }
    }
}
