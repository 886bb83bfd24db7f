namespace Dawdle.Shell;

/// <summary>The end of a belt: a carried item that reaches it is let go and falls.</summary>
public sealed class TermincalCollider : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "targetItem") return;
        other.Owner.SetParent(null);
        other.Get<BoxCollider>()?.IsTrigger = false;
        other.Get<Body>()?.IsKinematic = false;
    }
}
