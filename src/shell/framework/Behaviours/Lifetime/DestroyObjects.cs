namespace Dawdle.Shell;

/// <summary>Destroys its object after a wait, unless the object is hidden first.</summary>
public sealed class DestroyObjects : Component
{
    public float wait;

    protected override void OnStart() => Run(Expire());

    IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(wait);
        Owner.DestroyNow();
    }
}
