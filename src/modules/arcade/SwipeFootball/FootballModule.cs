/*
 * Publishes itself as instance on waking, for FootBallModuleTrigger to find.
 */
namespace Dawdle.Arcade;

sealed class FootballModule : ThrowScoreModule
{
    public static FootballModule instance = null!;

    protected override void OnWake() => instance = this;
}
