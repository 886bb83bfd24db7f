namespace Dawdle.Arcade;

/// <summary>The bottom of a pocket: it counts and destroys object balls, and puts the cue ball back on its spot.</summary>
sealed class DestroySnookerBall : Component
{
    public const string CueTag = "Player";
    public const string BallTag = "toy";

    const int BallsToPot = 15;

    public static int Counter;

    public Vector3 ResetValue;

    protected override void OnContactEnter(Contact contact)
    {
        Mixer.PlayOneShot(Sounds.Pocket);
        if (contact.Tag == CueTag) (contact.Object.LocalPosition, contact.Body!.Velocity) = (ResetValue, Vector3.Zero);
        if (contact.Tag != BallTag) return;
        Counter++;
        contact.Object.Destroy();
        SnookerHandler.instance.UpdateScore();
        Effects.Stars(3.5f).PlayAt(Owner.Position + Vector3.Up * 3);
        if (Counter >= BallsToPot) Run(SnookerHandler.instance.Reload());
    }
}
