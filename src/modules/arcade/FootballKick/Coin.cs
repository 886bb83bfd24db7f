namespace Dawdle.Arcade;

/// <summary>A coin on the pitch, which the football collects.</summary>
sealed class Coin : Component
{
    public required Template coinFx;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallController.BallTag) return;
        Brannock.GameManager.instance.AddMoreCoin(1);
        coinFx.Spawn(Owner.Position, Owner.Rotation);
        Owner.Destroy();
    }
}
