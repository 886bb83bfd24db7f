namespace Dawdle.Shell;

/// <summary>One pile of coins, already paid: it bursts, flies to the balance, is announced when its last coin lands and is gone.</summary>
public sealed class CoinReward : Component
{
    const float JumpHeight = 150;
    const float Stagger = 0.06f;

    public required SceneObject pileOfCoins;
    public required SceneObject target;
    public float spreadRadius = 200;
    public float diveDepth = 200;
    public float diveDuration = 0.25f;
    public float flyDuration = 0.7f;

    /// <summary>The coins it stands for, fixed when it was made.</summary>
    public int Worth { get; set; }

    /// <summary>Sends the pile somewhere else; it must be called before the pile's first frame.</summary>
    public void Init(SceneObject destination) => target = destination;

    protected override void OnStart() => AnimateCoins();

    void AnimateCoins()
    {
        pileOfCoins.SetActive(true);
        var destination = pileOfCoins.PointToLocal(target.Position).XY;
        Sequence? last = null;
        foreach (var (index, coin) in pileOfCoins.Children.Index()) last = Fly(coin, destination).Delayed(index * Stagger).For(this);
        last?.OnComplete(Land);
    }

    Sequence Fly(SceneObject coin, Vector2 destination)
    {
        var box = Box.Of(coin);
        coin.LocalScale = Vector3.Zero;
        box.Position += Chance.InCircle * spreadRadius;
        return Tween.Sequence()
            .Append(coin.TweenScale(1, 0.15f).Eased(Ease.OutBack))
            .Join(box.TweenPositionY(box.Position.Y - diveDepth, diveDuration).Eased(Ease.InQuad))
            .Join(coin.TweenRotate(new(0, 0, Chance.Range(-45f, 45f)), diveDuration).Eased(Ease.OutSine))
            .Append(box.TweenJump(destination, JumpHeight, 1, flyDuration).Eased(Ease.OutCubic))
            .Join(coin.TweenRotate(new(0, 0, Chance.Range(360f, 1080f)), flyDuration, Turning.Beyond360))
            .Insert(diveDuration + flyDuration - 0.2f, coin.TweenScale(0, 0.25f).Eased(Ease.InBack));
    }

    void Land()
    {
        // The end of a game hides the bar while its last pile is still in the air.
        Find.Any<CoinBarHandler>(includeInactive: true)?.ShowLanded(Worth);
        Owner.Destroy();
    }
}
