namespace Dawdle.Shell;

/// <summary>Sets its body rolling forwards.</summary>
public sealed class BallManager : Component
{
    protected override void OnStart() => Need<Body>().AddForce(Owner.Forward * 3, ForceMode.Impulse);
}
