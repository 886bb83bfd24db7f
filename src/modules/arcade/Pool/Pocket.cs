namespace Dawdle.Arcade;

/// <summary>Swallows balls. The cue ball comes back to its spot two seconds later.</summary>
sealed class Pocket : Component
{
    public const float WhiteScale = 1.340018f;

    public static readonly Vector3 WhiteSpot = new(-0.919f, 0, 0);

    SceneObject? whiteBall;

    public void ResetWhiteBall()
    {
        if (whiteBall is null) return;
        var body = whiteBall.Scaled(WhiteScale).SetActive(true).Need<Body2D>();
        (whiteBall.Position, body.Simulated) = (WhiteSpot, true);
        body.Halt();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag is not (Ball.Tag or Ball.WhiteTag)) return;
        var ball = other.Owner;
        if (other.Tag == Ball.Tag)
        {
            SnookerController2D.instance.RemoveBall(ball);
        }
        else
        {
            whiteBall = ball;
            After(2, ResetWhiteBall);
        }

        // A ball on its way down is out of play.
        ball.Need<Body2D>().Halt();
        ball.Need<Body2D>().Simulated = false;
        ball.TweenMove(Owner.Position, 0.2f).Linear().OnComplete(() => ball.TweenScale(0, 0.2f));
        Need<SoundSource>().Play();
    }
}
