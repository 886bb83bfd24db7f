namespace Gameplay;

/// <summary>A pencil, with its point at its origin, that gets up to draw the strokes it is given and then lies down again.</summary>
sealed class MarkPencil(Color lead) : Component
{
    const int FramesPerStroke = 12;
    const float InkDepth = -0.03f;

    static readonly Quaternion Writing = Quaternion.Between(Vector3.Up, new Vector3(0.6f, -0.4f, -0.7f).Normalized);

    readonly Queue<Func<float, Vector2>> strokes = new();
    Routine? drawing;
    Vector3 restPosition;
    Quaternion restRotation;

    /// <param name="stroke">The point of the paper at each share of the stroke, from 0 to 1.</param>
    public void Draw(Func<float, Vector2> stroke)
    {
        strokes.Enqueue(stroke);
        if (drawing is not { IsRunning: true }) drawing = Run(DrawAll());
    }

    protected override void OnWake() => (restPosition, restRotation) = (Owner.Position, Owner.Rotation);

    IEnumerator<Wait> DrawAll()
    {
        Owner.KillTweens();
        Owner.TweenRotateTo(Writing, 0.1f);
        while (strokes.TryDequeue(out var stroke))
        {
            yield return Owner.TweenMove(stroke(0).AtZ(InkDepth), 0.08f).Finished();
            var ink = new SceneObject("Stroke").Add(new Line { Color = lead, StartWidth = 0.14f, EndWidth = 0.1f });
            for (var frame = 0; frame <= FramesPerStroke; frame++)
            {
                var share = (float)frame / FramesPerStroke;
                if (frame > 0) ink.Points.Add(stroke(share - 0.5f / FramesPerStroke).AtZ(InkDepth));
                ink.Points.Add(Owner.Position = stroke(share).AtZ(InkDepth));
                yield return Wait.Frame;
            }

            Effects.Crumbs(lead, 0.25f).PlayAt(Owner.Position + Vector3.Back * 0.1f);
        }

        Owner.TweenMove(restPosition, 0.4f).Delayed(0.15f).Eased(Ease.InOutQuad);
        Owner.TweenRotateTo(restRotation, 0.4f).Delayed(0.15f).Eased(Ease.InQuad);
    }
}
