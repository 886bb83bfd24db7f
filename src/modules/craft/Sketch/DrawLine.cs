/*
 * Turns the first touch into strokes, spawning a new line object when the touch begins and adding
 * points as it moves. drawingPositions holds the points of the current stroke only, and its last
 * entry is what the next point is measured from. The sound loops throughout, and only its volume
 * changes.
 */
namespace Dawdle.Craft;

/// <summary>Each touch starts a line, which grows while the finger is inside the drawing area. The pencil follows, with its sound.</summary>
sealed class DrawLine : Component
{
    const float MinStep = 0.1f;

    public required Template linePrefab;
    public required SceneObject pencil;
    public required Collider2D customCollider;
    public required SoundSource audioSource;

    readonly List<Vector2> drawingPositions = [];
    SceneObject? currentLine;

    public bool IsTouchOverlappingCollider(Vector2 touchPosition) => customCollider.Contains(touchPosition);

    public void CreateLine(Vector2 touchPosition)
    {
        currentLine = linePrefab.Spawn(Vector3.Zero, Quaternion.Identity);
        drawingPositions.Clear();
        // Added twice so that the line and its edge collider have two ends from the start, though
        // the first segment has no length.
        UpdateLine(touchPosition);
        UpdateLine(touchPosition);
    }

    /// <summary>
    /// Needs a current line, so CreateLine has to come first.
    /// </summary>
    public void UpdateLine(Vector2 newDrawingPos)
    {
        drawingPositions.Add(newDrawingPos);
        currentLine!.Need<Line>().Points.Add(newDrawingPos.AtZ());
        currentLine.Need<EdgeCollider2D>().Points = drawingPositions;
    }

    public void MovePencil(Vector2 targetPosition) => pencil.Position = targetPosition.AtZ();

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { } touch)
        {
            audioSource.Volume = 0;
            return;
        }
        var point = Camera.Main.ScreenToWorld(touch.Position).XY;
        // A stroke may begin outside the drawing area; only the points that extend it are checked.
        // The pencil moves with the first of those, not on touch down.
        if (touch.Phase == TouchPhase.Began)
        {
            CreateLine(point);
            audioSource.Volume = 1;
        }
        else if (touch.IsDown && drawingPositions.Count > 0 && IsTouchOverlappingCollider(point) && Vector2.Distance(point, drawingPositions[^1]) > MinStep)
        {
            UpdateLine(point);
            MovePencil(point);
        }
    }
}
