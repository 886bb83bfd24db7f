namespace Quillane;

/// <summary>The batter's reach. A ball that leaves it unhit is a miss.</summary>
sealed class BattingRange : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Ball.Tag) GameManager.mInstance._ballOnPitch = other.Object;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Ball.Tag) return;
        GameManager.mInstance._ballOnPitch = null;
        if (other.Get<CricketBall>() is not { _BallLaunched: false }) return;
        HUDManager.GetInstance().DisplayScoreOnScreen(0, "Score");
        Log.Info("MISS");
    }
}
