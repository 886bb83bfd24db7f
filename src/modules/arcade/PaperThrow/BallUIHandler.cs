/*
 * Ties a paper ball to the bin's tag and to DustBinModule's score.
 */
namespace Dawdle.Arcade;

sealed class BallUIHandler() : ScoringBall(BinTag)
{
    public const string BinTag = "target";

    protected override ThrowScoreModule Module => DustBinModule.instance;

    public static IEnumerator<Wait> reset() => ThrowRig.ReloadAfter(2);
}
