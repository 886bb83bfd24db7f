namespace Dawdle.Arcade;

/// <summary>Counts the toys that fall, and asks for the next stall when few are left.</summary>
sealed class ResetBalls : Component
{
    public int Counter;
    public BallThrow BT = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is { Tag: "toy", IsTrigger: false })
        {
            Counter++;
            other.IsTrigger = true;
            other.Object.Destroy(1);
        }

        if (Counter <= 25) return;
        Counter = 0;
        BT.RestartButton();
    }
}
