/*
 * Static DrawLine and DrawRay calls store segments in the one registered instance, and while lines
 * are shown OnLateFrame turns each stored segment into a Line object that lives for a second.
 * Calls made before a component has woken store nothing.
 */
namespace Dawdle.Arcade;

/// <summary>An overlay of lines for debugging. While it is hidden, lines that have had their time are dropped.</summary>
sealed class GLDebug : Component
{
    public static GLDebug? instance;
    public static float lineThickness = 0.1f;

    public Key? toggleKey;
    public bool displayLines = true;

    readonly List<Line> lines = [];

    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0)
    {
        // The squared distance is held against 1e-10, so segments shorter than about 0.00001 units
        // are dropped.
        if (Vector3.DistanceSquared(start, end) >= 1e-10f) instance?.lines.Add(new(start, end, color, Clock.Now, duration));
    }

    public static void DrawRay(Vector3 start, Vector3 direction, Color color, float duration = 0) => DrawLine(start, start + direction, color, duration);

    protected override void OnWake()
    {
        // A second component removes itself while the first lives; after the first is destroyed,
        // the next to wake takes its place.
        if (instance is { IsDestroyed: false }) Remove();
        else instance = this;
    }

    protected override void OnLateFrame()
    {
        if (toggleKey is { } key && Input.WasPressed(key)) displayLines = !displayLines;
        if (!displayLines)
        {
            lines.RemoveAll(static line => Clock.Now - line.startTime >= line.duration);
            return;
        }
        foreach (var line in lines)
        {
            new SceneObject("Line").With(new Engine.Line { Points = { line.start, line.end }, Width = lineThickness, Color = line.color }).Destroy(delay: 1);
        }
    }

    sealed record Line(Vector3 start, Vector3 end, Color color, float startTime, float duration);
}
