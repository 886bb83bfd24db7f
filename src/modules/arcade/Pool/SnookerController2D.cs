/*
 * Turns one touch into a shot and closes input until the cue ball is slow again. OnFrame passes
 * touches to HandleTouchInput while isInputEnabled is true; a finished drag goes to ShootBall and
 * clears the flag, and CheckBallStopped sets it again. Pocket reports potted balls to RemoveBall
 * through the static instance, which OnWake sets.
 */
namespace Dawdle.Arcade;

/// <summary>The cue ball: pulled back like a catapult, it is struck the other way. It also keeps the list of balls still to pot.</summary>
sealed class SnookerController2D : Component
{
    const float GrabRadius = 0.5f;

    public static SnookerController2D instance = null!;

    public Text? text;
    public List<SceneObject> allBalls = [];
    public required Line directionLine;

    /// <summary>The impulse for each unit of pull.</summary>
    public float powerMultiplier = 10;

    public float stopThreshold = 0.1f;
    public int collisionMask;
    public float defaultOrthoSize = 5, targetOrthoSize = 8;
    public float smoothSpeed = 5;

    Vector2 startTouchPosition, endTouchPosition;
    bool isDragging;
    int shotsCount;
    float currentOrthoSize;

    public bool isInputEnabled { get; private set; } = true;

    /// <summary>
    /// Only the removal that empties allBalls ends the level: with two left, the first pot returns
    /// at a count of 1. A ball not in the list is ignored, so reporting one twice cannot end the
    /// level again.
    /// </summary>
    public void RemoveBall(SceneObject ball)
    {
        if (!allBalls.Remove(ball) || allBalls.Count > 0) return;
        GameUIManager.instance.completeScoreText.Owner.Parent!.SetActive(false);
        GameUIManager.instance.ShowLevelComplete();
    }

    public void HandleTouchInput()
    {
        if (Input.FirstTouch is not { } touch) return;
        var point = FlatPoolScene.OnTable(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began when Vector2.Distance(point, Owner.Position.XY) < GrabRadius:
                startTouchPosition = endTouchPosition = point;
                (isDragging, directionLine.Enabled, directionLine.PointCount) = (true, true, 0);
                break;
            case TouchPhase.Moved when isDragging:
                endTouchPosition = point;
                // Start minus end, so the vector already points the way the ball will go.
                var drag = startTouchPosition - endTouchPosition;
                currentOrthoSize = MathF.Min(targetOrthoSize, Maths.Lerp(defaultOrthoSize, targetOrthoSize, drag.Length() / 10) + 3);
                UpdateDirectionLineWithCollision(drag);
                break;
            case TouchPhase.Ended when isDragging:
                (isDragging, directionLine.Enabled, currentOrthoSize) = (false, false, defaultOrthoSize);

                // A tap without a pull is no shot.
                if (startTouchPosition == endTouchPosition) break;
                ShootBall(startTouchPosition - endTouchPosition);
                isInputEnabled = false;
                break;
        }
    }

    public void UpdateDirectionLineWithCollision(Vector2 drag)
    {
        var origin = Owner.Position.XY;
        // The line is as long as the pull but stops at the first collider in collisionMask.
        directionLine.SetPoints(origin.AtZ(), (Physics2D.Raycast(origin, drag, drag.Length(), collisionMask)?.Point ?? origin + drag).AtZ());
    }

    public void ShootBall(Vector2 drag)
    {
        // At the default multiplier a pull of 0.5 units gives an impulse of 5; the sound reaches
        // full volume at 1 unit.
        Need<Body2D>().AddForce(drag * powerMultiplier, ForceMode.Impulse);
        shotsCount++;
        text?.Value = $"{shotsCount}";
        Mixer.PlayOneShot(Sounds.CueStrike, Maths.Clamp01(drag.Length()));
    }

    /// <summary>
    /// The |= can only open input, never close it, so a slow ball cannot be locked out here.
    /// </summary>
    public void CheckBallStopped() => isInputEnabled |= Need<Body2D>().Velocity.Length() < stopThreshold;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => (currentOrthoSize, directionLine.Enabled) = (defaultOrthoSize, false);

    protected override void OnFrame()
    {
        if (isInputEnabled) HandleTouchInput();
        CheckBallStopped();
        // Closes a share of the gap each frame: at 60 frames a second 5 × 2 / 60, about a sixth,
        // so going from 5 to 8 starts with a step of 0.5.
        Camera.Main.OrthographicSize = Maths.Lerp(Camera.Main.OrthographicSize, currentOrthoSize, smoothSpeed * 2 * Clock.Delta);
    }
}
