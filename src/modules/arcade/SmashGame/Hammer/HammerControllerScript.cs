/*
 * Runs each swing as two timed half turns. OnInput starts the downswing, OnFrame turns the hammer
 * and, when the time is up, Rebound sends it back; the end of the return makes it ready again.
 * OnTriggerEnter settles what was struck, and the shared didHit limits a swing to one strike and
 * tells Rebound whether it missed.
 */
namespace Dawdle.Arcade;

/// <summary>Swings down and back. The first thing that its head meets in a swing is struck; meeting nothing cracks the belt.</summary>
sealed class HammerControllerScript : Component
{
    public static HammerControllerScript? instance;

    public Vector3 idleAngle, strikeAngle;
    public required Particles starParticleSystem;
    public required Template crackTemplate, explosionTemplate;

    /// <summary>Half swings a second.</summary>
    public float timeIntervalToStrike;

    Quaternion idleAngleQuat, strikeAngleQuat, fromAngle, toAngle;
    float timeElapsed;
    bool doStrike, didHit;

    /// <summary>Stays on during the downswing, so that a new press starts that again.</summary>
    bool atIdlePosition = true;

    public void OnInput()
    {
        // Ignored on the way back up. During the downswing, a press starts the swing over with a
        // fresh chance to strike.
        if (!atIdlePosition) return;
        (timeElapsed, fromAngle, toAngle) = (0, idleAngleQuat, strikeAngleQuat);
        (doStrike, didHit) = (true, false);
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnStart() => (idleAngleQuat, strikeAngleQuat) = (Quaternion.Euler(idleAngle), Quaternion.Euler(strikeAngle));

    protected override void OnFrame()
    {
        if (!doStrike) return;
        timeElapsed += Clock.Delta * timeIntervalToStrike;
        Owner.Rotation = fromAngle.SlerpTo(toAngle, Maths.Clamp01(timeElapsed));
        if (timeElapsed <= 1) return;

        timeElapsed = 0;
        // Still set from before the swing, so this is the bottom; cleared, it means that the
        // hammer is back up.
        if (atIdlePosition) Rebound();
        else (atIdlePosition, doStrike) = (true, false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (didHit || !other.IsTrigger) return;
        // Set before the tag is looked at, so a trigger with another tag uses up the swing too.
        didHit = true;
        CameraShakeScript.instance.DoNormalShake();
        switch (other.Tag)
        {
            case SmashTags.Nail:
                var nail = other.Need<NailControllerScript>();
                Strike(!nail.IsPunched, nail.PunchNail);
                break;
            case SmashTags.Item:
                var item = other.Need<DestroyController>();
                Strike(!item.isSmashed, item.SmahsItem);
                break;
            case SmashTags.Star:
                SmashHits.CollectStar(other.Owner, starParticleSystem);
                break;
            case SmashTags.Bomb:
                SmashHits.Explode(other, explosionTemplate);
                break;
            case SmashTags.StarFrenzy or SmashTags.DoubleScore or SmashTags.SlowMotion:
                SmashHits.CollectPowerUp(other.Owner);
                break;
        }
    }

    static void Strike(bool isUntouched, Action effect)
    {
        AudioManagerScript.instance.PlayHammerNailAudio();
        // A thing already struck gives the sound but no second score.
        if (!isUntouched) return;
        ScoreControllerScript.instance.AddScore();
        effect();
    }

    void Rebound()
    {
        (atIdlePosition, fromAngle, toAngle) = (false, strikeAngleQuat, idleAngleQuat);
        if (didHit) return;
        // A miss counts as a hit from here, so the return swing strikes nothing.
        didHit = true;
        // Listed with the items so that a change of belt speed reaches the crack, which therefore
        // needs a MoverScript.
        GameControllerScript.instance!.Items.Add(crackTemplate.Spawn());
        AudioManagerScript.instance.PlayHammerWoodAudio();
        CameraShakeScript.instance.DoWoodHitShake();
    }
}
