namespace Dawdle.Shell;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class DestroyMe : Component
{
    public float destroyTime = 10;

    protected override void OnStart() => Owner.Destroy(destroyTime);
}
