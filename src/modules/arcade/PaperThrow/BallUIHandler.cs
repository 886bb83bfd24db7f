namespace Dawdle.Arcade;

sealed class BallUIHandler() : ScoringBall(BinTag)
{
    public const string BinTag = "target";

    protected override ThrowScoreModule Module => DustBinModule.instance;
}
