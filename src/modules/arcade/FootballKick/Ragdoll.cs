namespace Dawdle.Arcade;

/// <summary>One part of a figure that can fall as a ragdoll. It keeps its body and reacts to nothing: what fells the figure is the scene's.</summary>
sealed class Ragdoll : Component
{
    public Body mRigidbody = null!;

    protected override void OnWake() => mRigidbody = Need<Body>();
}
