/*
 * Carries one flip from swipe to verdict. OnFrame measures a finished swipe, turns its speed into
 * a stepped power and passes it to ApplyForceAndTorque, which stops the turn timer and launches
 * the bottle. The first ground contact halts the bottle and schedules Reset a second later; Reset
 * scores it, passes the turn and puts it back. isFlipping stays true throughout, which blocks
 * further swipes.
 */
namespace Dawdle.Arcade;

/// <summary>Flips the bottle by a swipe's speed, and reports to the manager how it stands a second after it came down.</summary>
sealed class SwipeDetection : Component
{
    public float swipeThreshold = 50, powerMultiplier = 10, maxSwipeDistance = 1000, minSwipeTime = 0.1f;
    public float minPower;
    public float cameraSpeed = 5, cameraFollowThreshold = 1;
    public required Camera mainCamera;
    public required SoundSource audioSource;
    public required SoundClip swipeSFX;
    public Action? Scored;

    Vector2 touchStartPos, touchEndPos;
    float swipeStartTime;
    Body bottleRigidbody = null!;
    Vector3 initialPosition;
    bool hasLanded;

    public bool isFlipping { get; private set; }
    public bool canTakeInput { get; private set; }

    /// <summary>
    /// DeltaAngle measures the short way round, so 359.5 degrees counts as half a degree of lean
    /// and passes.
    /// </summary>
    bool IsUpright => MathF.Abs(Maths.DeltaAngle(0, Owner.LocalEuler.Z)) <= 1;

    /// <summary>
    /// Flattens strong swipes into steps: 30 stays 30, 50 becomes 45 and 80 becomes 50.
    /// </summary>
    public static float GetModifiedSwipePower(float power) => power switch
    {
        > 0 and <= 40 => power,
        > 40 and <= 60 => 45,
        _ => 50,
    };

    public static float GetRotationFactor(float power) => power switch
    {
        <= 0 or > 60 => 7,
        <= 10 => 1,
        <= 20 => 2,
        <= 40 => 3,
        _ => 5.5f,
    };

    public float NormalizeSwipePower(float speed)
    {
        // With the default fields this is 1000 / 0.1 * 10 = 100000, so a swipe at speed 2000 has
        // power 2.
        var top = maxSwipeDistance / minSwipeTime * powerMultiplier;
        return top == 0 ? 0 : Maths.Clamp01(speed / top) * 100;
    }

    public void ApplyForceAndTorque(float power)
    {
        Tween.PauseAllOf(BottleManager.TimerId);
        (isFlipping, hasLanded) = (true, false);
        BottleManager.instance.turn1Text?.SetActive(false);
        BottleManager.instance.turn2Text?.SetActive(false);
        bottleRigidbody.Velocity = bottleRigidbody.Velocity with { Y = 0 };
        bottleRigidbody.AddForce(Vector3.Up * power / 10, ForceMode.Impulse);
        // Only the direction of the sideways movement matters, not its length. A perfectly
        // vertical swipe has sign 0 and gets no spin.
        var spin = MathF.Sign(touchEndPos.X - touchStartPos.X) * GetRotationFactor(power) * Clock.StepDelta;
        bottleRigidbody.AddTorque(Vector3.Forward * spin, ForceMode.Impulse);
    }

    public void Reset()
    {
        Log.Info("here");
        isFlipping = false;
        var manager = Find.The<BottleManager>();
        // The lean has to be read before the rotation is cleared below, and the point given before
        // SwitchSet changes whose turn it is.
        if (IsUpright)
        {
            Log.Info("Yes Got A Score");
            manager.UpdateScore();
            Scored?.Invoke();
        }
        manager.SwitchSet();
        (Owner.Position, Owner.LocalEuler) = (initialPosition, Vector3.Zero);
        bottleRigidbody.Halt();
    }

    public void ResetFlipping() => isFlipping &= !IsUpright;

    public void UpdateCameraPosition()
    {
        // The view widens from 60 at the threshold height to 65 two units above it, then stays
        // there.
        var goal = 60 + 5 * Maths.Clamp01((Owner.Position.Y - cameraFollowThreshold) * 0.5f);
        mainCamera.FieldOfView = Maths.Lerp(mainCamera.FieldOfView, goal, Clock.Delta * cameraSpeed);
    }

    protected override void OnStart()
    {
        bottleRigidbody = Need<Body>();
        initialPosition = Owner.Position;
        Run(AllowInput());
    }

    protected override void OnFrame()
    {
        if (!canTakeInput || isFlipping || Input.FirstTouch is not { } touch) return;
        if (touch.Phase == TouchPhase.Began) (touchStartPos, swipeStartTime) = (touch.Position, Clock.Now);
        if (touch.Phase != TouchPhase.Ended) return;
        touchEndPos = touch.Position;
        var swipeDistance = Vector2.Distance(touchStartPos, touchEndPos);
        if (swipeDistance < swipeThreshold) return;
        audioSource.PlayOneShot(swipeSFX, 4);
        var swipePower = GetModifiedSwipePower(NormalizeSwipePower(swipeDistance / (Clock.Now - swipeStartTime)));
        if (swipePower >= minPower) ApplyForceAndTorque(swipePower);
        Log.Info($"Normalized Swipe Power: {swipePower}");
    }

    protected override void OnContactEnter(Contact contact)
    {
        // hasLanded lets only the first touch through, so a bounce can't schedule a second Reset.
        if (contact.Tag != FlipKitchen.GroundTag || !isFlipping || hasLanded) return;
        hasLanded = true;
        bottleRigidbody.Halt();
        After(1, Reset);
    }

    IEnumerator<Wait> AllowInput()
    {
        yield return Wait.RealSeconds(1.5f);
        canTakeInput = true;
    }
}
