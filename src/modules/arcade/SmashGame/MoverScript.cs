namespace Dawdle.Arcade;

/// <summary>Carries something along the belt. The end line stops them all when it arrives.</summary>
sealed class MoverScript : Component
{
    public static bool stopMoving;

    /// <summary>The colour of a fruit's juice.</summary>
    public Color particleColor = Color.White;

    public bool isEndObject;

    /// <summary>With none set it moves downwards.</summary>
    public bool moveForward, moveLeft, moveRight;

    public float MovementSpeed { get; set; } = GameControllerScript.NormalSpeed;

    Vector3 Direction => moveForward ? Vector3.Forward : moveLeft ? Vector3.Left : moveRight ? Vector3.Right : Vector3.Down;

    protected override void OnStart()
    {
        if (GameControllerScript.instance is { IsSlowMotion: true }) MovementSpeed = GameControllerScript.SlowSpeed;
    }

    protected override void OnFrame()
    {
        if (stopMoving) return;
        if (isEndObject && Owner.Position.Z > 1)
        {
            stopMoving = true;
            GameControllerScript.instance!.StopAllObjects();
        }
        Owner.Translate(Direction * MovementSpeed * Clock.Delta);
    }
}
