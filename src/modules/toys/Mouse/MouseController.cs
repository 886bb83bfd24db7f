/*
 * Tests each press against two layer masks and plays the sound and particles whose index goes with
 * the mask that was hit. Later in the frame it redraws the cable as a Bézier curve with five
 * control points, from Point1 to Point5.
 */
namespace Dawdle.Toys;

/// <summary>Clicks the mouse's two buttons and draws its cable.</summary>
sealed class MouseController : Component
{
    public int mask;
    public int mask2;
    public required SoundClip[] ClickSound;
    public required Particles[] PS;
    public required SoundSource audiosource;
    public required SceneObject Point1, Point2, Point3, Point5, Point4;
    public required Line linerenderer;
    public float vertexcounter = 12;
    public float Point2Yposition = 2;
    public required Body MouseHandler;
    Camera cam = null!;

    public void DragChange(bool Value) => MouseHandler.IsKinematic = Value;

    protected override void OnStart()
    {
        Vibration.Init();
        cam = Camera.Main;
        Input.MultiTouch = false;
        RenderSettings.ShadowDistance = 10;
    }

    protected override void OnFrame()
    {
        if (!Input.MousePressed) return;
        Click(mask, 0);
        Click(mask2, 1);
    }

    // Late, so that the cable ends where the mouse is drawn.
    protected override void OnLateFrame()
    {
        // Point2 must be placed before the sampling below, which reads it as a control point.
        Point2.Position = ((Point1.Position + Point3.Position) / 2) with { Y = Point2Yposition };
        linerenderer.Points.Clear();
        // With 32 steps, 1/32 is exact in binary, so t reaches 1 and the line gets 33 points, the
        // last at Point5.
        for (var t = 0f; t <= 1; t += 1 / vertexcounter) linerenderer.Points.Add(CableAt(t));
    }

    void Click(int layers, int button)
    {
        if (Physics.Raycast(cam.RayThrough(Input.MousePosition), 100, layers) is null) return;
        audiosource.PlayOneShot(ClickSound[button]);
        PS[button].Play();
    }

    Vector3 CableAt(float t)
    {
        Span<Vector3> points = [Point1.Position, Point2.Position, Point3.Position, Point4.Position, Point5.Position];
        // Each pass blends neighbours and leaves one point fewer, five down to one. Working
        // upwards in place is sound because points[i + 1] is still unblended when it is read.
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++) points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        }
        return points[0];
    }
}
