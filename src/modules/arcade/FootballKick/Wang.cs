/*
 * Turns the ball's entry into the goal trigger into isGoal, which PlayerController reads for its
 * verdict, and starts the goal's effects, animation and sound.
 */
namespace Dawdle.Arcade;

/// <summary>The inside of the goal.</summary>
sealed class Wang : Component
{
    public required LevelSegment levelSegment;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallController.BallTag) return;
        Brannock.GameManager.instance.isGoal = true;
        levelSegment.ShowGoalFx();
        levelSegment.goalAnimator.CrossFade("Wang", 0.25f);
        Brannock.AudioManager.instance.goalSfx.Play();
    }
}
