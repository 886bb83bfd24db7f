namespace Dawdle.Toys;

/// <summary>A body that vertical strokes spin, one way on the left of the screen and the other on the right. It hums as fast as it turns.</summary>
sealed class FidgetSpinner : Component
{
    const float LowestTouch = 500;

    public float spinSpeed = 10;
    public required SoundSource SpinnerSound;

    /// <summary>Volume for each radian a second.</summary>
    public float SoundController;

    /// <summary>The screen's width over this is where the two directions meet.</summary>
    public float divident = 2;

    /// <summary>Multiplies every torque.</summary>
    public float SlowDownSpeed = 1;

    public float Xpositive = 2.1f, Ypositive = 4.5f, YpositiveB = 2.5f;
    public bool Stop;

    Body rb = null!;

    /// <summary>In radians a second.</summary>
    public float speed { get; private set; }

    protected override void OnWake() => rb = Need<Body>();

    protected override void OnStart() => rb.MaxAngularSpeed = 20;

    protected override void OnFrame()
    {
        speed = rb.AngularVelocity.Length();
        if (Stop) Run(Halt());
    }

    protected override void OnStep()
    {
        Contain();
        if (Input.FirstTouch is { } touch)
        {
            var side = touch.Position.X < Screen.Width / divident ? 1 : -1;
            if (touch.Position.Y > LowestTouch) rb.AddTorque(Owner.Forward * touch.Delta.Y * spinSpeed * side * SlowDownSpeed);
            rb.MaxAngularSpeed = 50;
        }
        SpinnerSound.Volume = SoundController * speed;
    }

    void Contain()
    {
        var at = Owner.Position;
        Owner.Position = at with
        {
            X = at.X > 2.2f ? Xpositive : at.X < -2.2f ? -Xpositive : at.X,
            Y = at.Y > 3.5f ? Ypositive - 1 : at.Y < -2.6f ? -YpositiveB : at.Y,
        };
    }

    IEnumerator<Wait> Halt()
    {
        (speed, rb.Constraints) = (0, Freeze.RotationZ);
        yield return Wait.Seconds(0.1f);
        (rb.Constraints, Stop) = (Freeze.RotationY, false);
    }
}
