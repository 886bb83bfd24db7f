/*
 * Simulates a row of pendulums as one angle and one speed each, in arrays that share the index of
 * pivots. Each frame is cut into substeps that swing the balls, place the held one and then pass
 * on knocks; only afterwards are the angles written to the pivots. One finger at a time can hold a
 * ball.
 */
namespace Dawdle.Toys;

/// <summary>
/// Equal pendulums that just touch. Knocks are passed on pair by pair, which is why as many balls leave as arrived;
/// a general solver would spread the blow over the whole row.
/// </summary>
sealed class Cradle(SceneObject[] pivots, float length) : Gesture
{
    const float Gravity = 95;
    const float Restitution = 0.996f;
    const float AirDrag = 0.035f;
    /// <summary>
    /// In radians, about 32 degrees. It limits the held ball's target, not a free swing.
    /// </summary>
    const float MaxAngle = 0.56f;
    const int Substeps = 8;

    readonly float[] angles = new float[pivots.Length];
    readonly float[] speeds = new float[pivots.Length];
    Finger? holder;
    int held;
    float grip;

    protected override void OnFingerDown(Finger finger)
    {
        var ball = Array.FindIndex(pivots, finger.IsOn);
        if (holder is not null || ball < 0) return;
        (holder, held) = (finger, ball);
        // Keeps the offset between ball and finger so the ball doesn't jump when grabbed: a ball
        // at 0.1 under a finger at 0.15 gives -0.05. AngleAt reads held, so held must be set
        // first.
        grip = angles[ball] - AngleAt(finger);
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (finger == holder) holder = null;
    }

    protected override void OnFrame()
    {
        var hardestKnock = 0f;
        for (var step = 0; step < Substeps; step++)
        {
            Swing(Clock.Delta / Substeps);
            // Comes after Swing to override what gravity did to the held ball, and before the
            // knocks so that they see its final place.
            if (holder is not null) Hold(Maths.Clamp(AngleAt(holder) + grip, -MaxAngle, MaxAngle));
            hardestKnock = MathF.Max(hardestKnock, PassKnocks());
        }
        if (hardestKnock > 0.06f) Mixer.PlayOneShot(Sounds.SteelClack, MathF.Min(1, hardestKnock));
        for (var i = 0; i < pivots.Length; i++) pivots[i].LocalEuler = new(0, 0, angles[i] * Maths.ToDegrees);
    }

    float AngleAt(Finger finger)
    {
        var pivot = pivots[held].Position;
        // A ray that misses the plane counts as hitting the pivot, which gives an angle of 0.
        var arm = (Camera.Main.RayThrough(finger.Position).HitPlane(pivot, Vector3.Forward) ?? pivot) - pivot;
        return MathF.Asin(Maths.Clamp(arm.X / length, -1, 1));
    }

    void Swing(float delta)
    {
        for (var i = 0; i < angles.Length; i++)
        {
            // The new speed is used for the angle at once; stepping with the old speed would feed
            // energy into the swing.
            speeds[i] -= (Gravity / length * MathF.Sin(angles[i]) + AirDrag * speeds[i]) * delta;
            angles[i] += speeds[i] * delta;
        }
    }

    /// <summary>The held ball carries along whichever balls are in its way.</summary>
    void Hold(float angle)
    {
        for (var i = 0; i < angles.Length; i++)
        {
            // If ball 2 is pulled to -0.3 while the rest hang at 0, balls 0 and 1 go with it and
            // the later ones stay.
            if (i == held || (i < held ? angles[i] >= angle : angles[i] <= angle)) (angles[i], speeds[i]) = (angle, 0);
        }
    }

    /// <summary>Returns the speed of the hardest knock.</summary>
    float PassKnocks()
    {
        var hardest = 0f;
        // Pairs are visited from left to right, so a knock travelling left advances one pair per
        // pass and needs repeated passes to cross the row.
        for (var pass = 0; pass < angles.Length; pass++)
        {
            for (var i = 0; i + 1 < angles.Length; i++)
            {
                var closing = speeds[i] - speeds[i + 1];
                if (angles[i] < angles[i + 1] || closing <= 0) continue;
                // Equal masses nearly swap speeds: 1 and 0 become 0.002 and 0.998.
                var passed = closing * (1 + Restitution) / 2;
                (speeds[i], speeds[i + 1]) = (speeds[i] - passed, speeds[i + 1] + passed);
                hardest = MathF.Max(hardest, closing);
            }
        }
        return hardest;
    }
}
