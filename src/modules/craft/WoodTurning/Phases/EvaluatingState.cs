/*
 * Runs the end of a level as one coroutine, started by Enter: it plays the transition, scores the
 * profile, shows the pattern beside the piece, then stores the reward and the next level and
 * offers the choice to go on. Update turns the piece only after the coroutine has set
 * rotateTarget.
 */
namespace Dawdle.Craft;

/// <summary>Scores the piece against the pattern, pays for it and advances the level. Every piece passes.</summary>
sealed class EvaluatingState(GameManager system, SceneObject target, SceneObject patternProjectionGo) : PlayState(system)
{
    public const string Transition = "PaintingToEvaluating";

    const float FullAward = 500;

    bool rotateTarget;

    public bool PlayerPassed { get; set; }

    public override void Enter() => system.Run(Evaluate());

    public override void Update()
    {
        if (rotateTarget) Spin(target, 40);
    }

    IEnumerator<Wait> Evaluate()
    {
        var animation = target.Need<AnimationControllerProxy>();
        animation.SetEnabled(true);
        animation.Play(Transition, out var duration);
        yield return Wait.Seconds(duration);
        animation.SetEnabled(false);

        var accuracy = AccuracyEvaluator.CalculateAccuracy();
        UIManager.instance.StartEvaluating(accuracy);
        patternProjectionGo.SetActive(true);
        // Mirrors the position in x, so a piece at 3 gets its pattern at -3.
        patternProjectionGo.LocalPosition = target.LocalPosition with { X = -target.LocalPosition.X };
        (patternProjectionGo.LocalRotation, patternProjectionGo.LocalScale) = (target.LocalRotation, target.LocalScale);
        yield return Wait.Seconds(accuracy > 0.2 ? 1.5f : 0.01f);

        PlayerPassed = rotateTarget = true;
        // Raised before the player chooses, so GameManager.ResetState takes one off again for a
        // replay.
        system.CurrentLevelIndex++;
        system.Money += Maths.RoundToInt(accuracy * FullAward);
        UIManager.instance.UpdateMoney(system.Money);
        UIManager.instance.CanRestartOrGoNext();
    }
}
