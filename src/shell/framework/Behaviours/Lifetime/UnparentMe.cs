namespace Dawdle.Shell;

/// <summary>Leaves its parent when it starts, staying where it is.</summary>
public sealed class UnparentMe : Component
{
    protected override void OnStart() => Owner.SetParent(null);
}
