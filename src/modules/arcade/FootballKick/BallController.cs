namespace Dawdle.Arcade;

/// <summary>Makes the goal's frame ring when the ball hits it.</summary>
sealed class BallController : Component
{
    public const string BallTag = "Ball";
    public const string FrameTag = "Beam";

    public required LevelSegment levelSegment;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != FrameTag) return;
        levelSegment.goalAnimator.CrossFade("Beam", 0.25f);
        Brannock.AudioManager.instance.beamHitSfx.Play();
    }
}
