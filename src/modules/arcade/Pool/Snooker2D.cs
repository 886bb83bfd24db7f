/*
 * Runs the 2D stroke as a loop of aiming and waiting. While follow is true, OnFrame turns the
 * stick through Aim, and a release away from the controls calls Strike, which clears follow;
 * OnFrame then watches the ball's speed and sets follow again once it is slow. The pull is kept in
 * dist, which the slider changes through PullBack, and the three Line objects made in OnStart are
 * reused for the aiming marks.
 */
namespace Dawdle.Arcade;

/// <summary>A cue that stays behind the ball, pointing at the pointer, with a ghost ball where the shot would first touch. Letting go strikes.</summary>
sealed class Snooker2D : Component
{
    public const int BallLayer = 9;
    public const int WallLayer = 10;

    const float CastLength = 99;
    const float PathLength = 10;
    /// <summary>
    /// The longest pull. Like dist it is negative, so it is the lower bound in each Clamp, and
    /// minDist, nearer zero, is the upper.
    /// </summary>
    const float maxDist = -3;

    static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    static readonly Color Green = new(0, 1, 0);

    public static float lineThickness = 0.1f;

    public required SceneObject stick, ball, selectionFx;
    public required Slider slider;
    public Material? lineMaterial;
    public int lineSortingOrder = 5;
    public float forceMultiplier = 2.5f;

    float ballRadius, minDist;

    /// <summary>How far the stick is from the ball's centre along the aim, which is always backwards.</summary>
    float dist;

    Line line = null!, ray = null!, circle = null!;

    /// <summary>The stick follows the pointer and a shot may be taken.</summary>
    public bool follow { get; private set; } = true;

    /// <summary>
    /// Linear and not clamped: 15 taken from 0–10 to 0–100 gives 150. from1 and to1 must differ, as
    /// their difference is the divisor.
    /// </summary>
    public static float ReMap(float val, float from1, float to1, float from2, float to2) => (val - from1) * (to2 - from2) / (to1 - from1) + from2;

    public void PullBack(float distance) => dist = Maths.Clamp(-distance, maxDist, minDist);

    /// <summary>
    /// Flips the stick's visibility instead of setting it, so calls must pair up: Strike schedules
    /// one to hide it, the ball's slowing down one to show it.
    /// </summary>
    public void HideShowStick() => stick.Need<Model>().Enabled ^= true;

    public Line DrawLine(Vector2 start, Vector2 end, Color color) => Show(line, color, start.AtZ(), end.AtZ());

    public Line DrawRay(Vector2 start, Vector2 direction, Color color) => Show(ray, color, start.AtZ(), (start + direction).AtZ());

    public Line DrawCircle(Vector2 center, float radius, Color color)
    {
        // Steps of 10 degrees from 0 to 360 take 37 points; the last falls on the first and closes
        // the ring.
        Span<Vector3> points = stackalloc Vector3[37];
        for (var i = 0; i < points.Length; i++) points[i] = (center + Vector2.FromAngle(i * 10) * radius).AtZ();
        return Show(circle, color, points);
    }

    protected override void OnStart()
    {
        ballRadius = ball.Need<CircleCollider2D>().Radius * ball.WorldScale.X;
        minDist = -1.5f * ballRadius;
        dist = Maths.Clamp(0.5f * maxDist, maxDist, minDist);
        (slider.Max, slider.Min) = (-maxDist, -minDist);
        slider.SetQuietly(dist - maxDist - minDist);
        slider.Changed += PullBack;
        (line, ray, circle) = (NewDrawing("Line"), NewDrawing("Ray"), NewDrawing("Circle"));
        selectionFx.Need<Fader>().StartFade();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R)) Scenes.Reload();
        // The slider holds the pull as a positive number and dist as a negative one, hence the
        // minus sign here and in PullBack.
        if (Input.Wheel != 0) slider.Value = -Maths.Clamp(dist + Input.Wheel * 0.1f, maxDist, minDist);
        if (follow)
        {
            var onControls = Ui.IsUnderPointer();
            // Over the controls the stick's own direction is passed back in, so the aim holds
            // while the slider is used.
            Aim(onControls ? stick.Up.XY : FlatPoolScene.OnTable(Input.MousePosition) - ball.Position.XY);
            if (!Input.MouseReleased || onControls) return;
            Strike();
        }
        // Compared squared: 0.015 is a speed of about 0.12.
        if (ball.Need<Body2D>().Velocity.LengthSquared() >= 0.015f) return;
        follow = true;
        selectionFx.Need<Fader>().StartFade();
        After(0.2f, HideShowStick);
    }

    static Line Show(Line drawing, Color color, params ReadOnlySpan<Vector3> points)
    {
        (drawing.Enabled, drawing.Color, drawing.Width) = (true, color, lineThickness);
        drawing.SetPoints(points);
        return drawing;
    }

    Line NewDrawing(string name)
    {
        var drawing = Owner.Child(name).Add(new Line { SortingOrder = lineSortingOrder });
        if (lineMaterial is not null) drawing.Material = lineMaterial;
        return drawing;
    }

    /// <summary>The struck ball's way, which is not drawn beyond the table.</summary>
    static Vector2 PathOf(Hit2D hit)
    {
        var way = (hit.Object.Position.XY - hit.Centroid).Normalized;
        return way * (Physics2D.Raycast(hit.Centroid, way, PathLength, Layers.Mask(WallLayer))?.Distance ?? PathLength);
    }

    void Aim(Vector2 towards)
    {
        // The stick points along its own y axis while angles count from x, so a pointer straight
        // to the right (angle 0) needs a turn of −90. Turn before placing: the position uses the
        // new Up.
        stick.Euler = new(0, 0, towards.Angle - 90);
        stick.Position = ball.Position + stick.Up * dist;
        var (tip, aim) = (stick.Position.XY, stick.Up.XY);
        if (Physics2D.CircleCast(ball.Position.XY, ballRadius, aim, CastLength, Layers.Mask(BallLayer) | Layers.Mask(WallLayer)) is { } hit)
        {
            DrawLine(tip, hit.Centroid, Color.White);
            DrawCircle(hit.Centroid, ballRadius, Yellow);
            if (hit.Tag == Ball.Tag) DrawRay(hit.Centroid, PathOf(hit), Green);
            else DrawRay(hit.Centroid, Vector2.Reflect(aim, hit.Normal), Yellow);
        }
        else if (Physics2D.CircleCast(tip, ballRadius, aim, CastLength, Layers.Mask(WallLayer)) is { } wall)
        {
            DrawLine(tip, wall.Centroid, Green);
            DrawRay(wall.Centroid, Vector2.Reflect(aim, wall.Normal), Green);
        }
    }

    void Strike()
    {
        line.Enabled = ray.Enabled = circle.Enabled = follow = false;
        stick.Need<SoundSource>().Volume = 1 - Maths.InverseLerp(maxDist, minDist, dist);
        stick.Need<SoundSource>().Play();
        // At the shortest pull only the 0.02 is left, a nudge of 0.05. With a ball radius of 0.2,
        // minDist is −0.3 and a full pull gives (−0.3 + 3 + 0.02) × 2.5 = 6.8.
        ball.Need<Body2D>().AddForce(stick.Up.XY * forceMultiplier * (minDist - dist + 0.02f), ForceMode.Impulse);
        After(0.2f, HideShowStick);
    }
}
