/*
 * Makes a ScoringBall that looks for targetItem and reports to FootballModule.instance.
 */
namespace Dawdle.Arcade;

sealed class FootBallModuleTrigger() : ScoringBall(GoalTag)
{
    public const string GoalTag = "targetItem";

    protected override ThrowScoreModule Module => FootballModule.instance;
}
