/*
 * Awards runs when a ball touches the sign, then hides the sign by switching off its model and
 * sphere collider together. The sign named TimeSign also adds to the game timer and comes back
 * after ten seconds; others stay hidden.
 */
namespace Quillane;

/// <summary>A sign on the field that is worth runs. One also gives time, and only that one comes back.</summary>
sealed class Target : Component
{
    public const string TimeSign = "SmallSign3Collider";

    public int _RunAwarded = 6;
    public float _ExtraTime = 5;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Ball.Tag) return;
        OnTargetHit();
        if (Owner.Name == TimeSign)
        {
            GameManager.mInstance.mGameTimer += _ExtraTime;
            Run(HideForSeconds(10));
        }
        else
        {
            Show(false);
        }

        // This is the ball's collider, switched off so that the same ball cannot go on to score on
        // another sign.
        contact.Collider.Enabled = false;
    }

    void OnTargetHit()
    {
        ScoreManager.GetInstance().AddToScore(_RunAwarded);
        HUDManager.GetInstance().DisplayBonusScoreOnScreen(Owner.Name);
        Owner.GetBelow<Particles>()?.Play();
    }

    IEnumerator<Wait> HideForSeconds(float seconds)
    {
        Show(false);
        yield return Wait.Seconds(seconds);
        Show(true);
    }

    void Show(bool shown) => Owner.GetBelow<Model>()!.Enabled = Need<SphereCollider>().Enabled = shown;
}
