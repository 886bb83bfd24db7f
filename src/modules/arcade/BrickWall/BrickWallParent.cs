/*
 * Moves one block along the rail at a speed taken from the needle's last revolution, and asks the
 * manager for another block once it has come close. OnStart subscribes to the needle and works out
 * a first speed, after which each finished revolution sets it anew.
 */
namespace Dawdle.Arcade;

/// <summary>A block of the wall. It slides a fixed step for each sword in each revolution of the needle.</summary>
sealed class BrickWallParent : Component
{
    public const string BlockTag = "target";
    public const string BrickTag = "targetItem";

    public static float stepMultiplier = 1;

    public SceneObject? RotatingNeedleObject;
    public float movementStep = 5;
    public Vector3 moveDirection = Vector3.Left;

    RotatingNeedle? rotateScript;
    float movementSpeed;
    bool nextBlockGenerateCall;

    public void UpdateMovementSpeed(float rotationDuration)
    {
        // A step of 5 with two swords and a revolution of 4 seconds gives 2.5 units a second, so
        // 10 in a revolution, or 5 to a sword.
        movementSpeed = movementStep * stepMultiplier / rotationDuration;
        rotateScript?.isPlayAirSFX = true;
    }

    public void SetSpeed(float newSpeed)
    {
        if (rotateScript is null) Log.Error("RotatingNeedle script reference missing.");
        else rotateScript.SetSpeed(newSpeed);
    }

    protected override void OnStart()
    {
        rotateScript = RotatingNeedleObject?.Get<RotatingNeedle>();
        if (rotateScript is null)
        {
            Log.Error(RotatingNeedleObject is null ? "RotatingNeedleObject is not assigned." : "RotatingNeedle script not found on assigned transform.");
            return;
        }
        rotateScript.OnRotationCycleCompleted += UpdateMovementSpeed;
        // No revolution has been timed yet, so the duration comes from the speed: 360 / 90 is 4
        // seconds.
        UpdateMovementSpeed(360 / rotateScript.rotationSpeed);
    }

    protected override void OnFrame() => Owner.Position += moveDirection * movementSpeed * Clock.Delta;

    protected override void OnLateFrame()
    {
        if (nextBlockGenerateCall || Owner.Position.X >= 3) return;
        nextBlockGenerateCall = true;
        BrickWallManager.instance.GenerateBlock();
    }

    /// <summary>
    /// The needle outlives the blocks and would go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroyed() => rotateScript?.OnRotationCycleCompleted -= UpdateMovementSpeed;
}
