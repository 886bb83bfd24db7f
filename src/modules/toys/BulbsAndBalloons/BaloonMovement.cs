/*
 * Swings its owner about Z by a sine of the clock, around the angle it had at OnStart.
 */
namespace Dawdle.Toys;

/// <summary>Sways from side to side.</summary>
sealed class BaloonMovement : Component
{
    public float tiltAmplitude = 10;
    public float tiltFrequency = 1;

    float initialRotation;

    protected override void OnStart() => initialRotation = Owner.Euler.Z;

    /// <summary>
    /// Replaces the whole rotation, so any X or Y turn is lost.
    /// </summary>
    protected override void OnFrame() => Owner.Euler = new(0, 0, initialRotation + tiltAmplitude * MathF.Sin(Clock.Now * tiltFrequency));
}
