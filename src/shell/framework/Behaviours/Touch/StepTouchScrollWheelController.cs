namespace SphereRotation;

/// <inheritdoc/>
public sealed class StepTouchScrollWheelController : Dawdle.Shell.RotateAblee;
