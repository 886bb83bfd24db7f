namespace Dawdle.Toys;

/// <summary>A loose screw that follows the finger until it is brought to a holder, whose two targets then turn it.</summary>
sealed class ScrewTight : Component
{
    const float Reach = 100;

    /// <summary>Layer masks: the holders, their two targets, and what frees the screw again.</summary>
    public int fidget, ON, OFF, wall;

    public required SceneObject Screw;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed;

    SceneObject? lastHitObject;
    bool Job;

    protected override void OnFrame()
    {
        if (!Input.MouseHeld) return;
        if (!Job) Screw.Position = Camera.Main.ScreenToWorld(Input.MousePosition, 10);
        var seated = Under(fidget)?.Get<ScrewHolder>()?.screw;
        if (seated != lastHitObject) lastHitObject?.SetActive(false);
        lastHitObject = seated?.SetActive(true);
        Job |= seated is not null;
        Screw.SetActive(!Job);
        if (Under(wall) is not null) Job = false;
        Turn(Under(ON), RotationSpeed);
        Turn(Under(OFF), -RotationSpeed);
    }

    static SceneObject? Under(int mask) => Physics.Pick(Input.MousePosition, Reach, mask)?.Object;

    static void Turn(SceneObject? target, float speed) => target?.Parent?.Parent?.Get<ScrewHolder>()?.Rotater.Rotate(new(0, 0, speed * Clock.Delta));
}

sealed class ScrewHolder : Component
{
    public required SceneObject screw, Rotater;
}
