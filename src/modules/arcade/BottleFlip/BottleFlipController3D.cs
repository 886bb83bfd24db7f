/*
 * Turns a finished swipe into one push on the bottle, then reloads the scene 1.5 seconds after it
 * lands. OnFrame reads touches only while isFlipping is false; ProcessSwipe works out the swipe's
 * velocity and ApplyForceAndTorque spends it. Ground contacts drive the rest: leaving the table
 * sets isAirborne, and touching it again ends the flip.
 */
namespace Dawdle.Arcade;

/// <summary>Lifts the bottle by a swipe's upward speed and spins it by the sideways speed; the scene starts again once it is down.</summary>
sealed class BottleFlipController3D : Component
{
    /// <summary>A bottle that is still on the table this long after a swipe was never lifted.</summary>
    const float LiftOffTime = 0.15f;

    public float forceMultiplier = 0.02f, torqueMultiplier = 0.005f;
    public float maxVerticalVelocity = 10, maxRotationSpeed = 20;

    Vector3 startTouchPosition, endTouchPosition;
    float startTime, endTime;
    Body bottleRigidbody = null!;
    bool isAirborne;

    public bool isFlipping { get; private set; }

    public void Reset() => Scenes.Reload();

    protected override void OnStart() => bottleRigidbody = Need<Body>();

    protected override void OnFrame()
    {
        if (!isFlipping) HandleTouchInput();
        else if (!isAirborne && Clock.Now > endTime + LiftOffTime) isFlipping = false;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != FlipKitchen.GroundTag) return;
        isAirborne = false;
        if (!isFlipping) return;
        isFlipping = false;
        After(1.5f, Reset);
    }

    /// <summary>
    /// Leaving something other than the ground keeps the flag as it was.
    /// </summary>
    protected override void OnContactExit(Contact contact) => isAirborne |= contact.Tag == FlipKitchen.GroundTag;

    void HandleTouchInput()
    {
        if (Input.FirstTouch is not { } touch) return;
        if (touch.Phase == TouchPhase.Began) (startTouchPosition, startTime) = (touch.Position.AtZ(), Clock.Now);
        if (touch.Phase != TouchPhase.Ended) return;
        (endTouchPosition, endTime) = (touch.Position.AtZ(), Clock.Now);
        ProcessSwipe();
    }

    void ProcessSwipe()
    {
        // A touch that begins and ends at the same clock time would divide by zero below.
        if (endTime <= startTime) return;
        var velocity = (endTouchPosition - startTouchPosition) / (endTime - startTime);
        // A level or downward swipe isn't a flip, so the next ground contact schedules no reload.
        isFlipping = velocity.Y > 0;
        ApplyForceAndTorque(velocity, velocity.Length());
    }

    void ApplyForceAndTorque(Vector3 swipeVelocity, float swipePower)
    {
        // The push grows as speed to the power 1.6. Straight up at 3000 gives 3000 * 122 * 0.0001
        // = 36.6, which times 0.02 is an impulse of about 0.73.
        var push = swipeVelocity * MathF.Pow(swipePower, 0.6f) * 0.0001f;
        bottleRigidbody.Velocity = bottleRigidbody.Velocity with { Y = 0 };
        bottleRigidbody.AddForce(Vector3.Up * Maths.Clamp(push.Y * forceMultiplier, 0, maxVerticalVelocity), ForceMode.Impulse);
        bottleRigidbody.AddTorque(Vector3.Forward * Maths.Clamp(push.X * torqueMultiplier, -maxRotationSpeed, maxRotationSpeed), ForceMode.Impulse);
    }
}
