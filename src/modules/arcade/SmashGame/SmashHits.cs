/*
 * Carries out the effects of a strike for the tools, which pass in what they hit. Prizes go
 * through Collect, which removes them, plays the sound and scores; bombs go through Explode
 * instead.
 */
namespace Dawdle.Arcade;

/// <summary>What happens to a star, a bomb or a power-up, whichever tool strikes it.</summary>
static class SmashHits
{
    public static void CollectStar(SceneObject star, Particles burst)
    {
        burst.Owner.Position = star.Position;
        burst.Play();
        Collect(star);
    }

    public static void CollectPowerUp(SceneObject pickup)
    {
        // Tag and position are still read after this, so Destroy must leave the object readable
        // until the method ends.
        Collect(pickup);
        Effects.Sparkles(2).PlayAt(pickup.Position);
        var powerUps = PowerUpManagerScript.instance;
        // Whatever carries neither of the two tags counts as slow motion.
        if (pickup.Tag == SmashTags.StarFrenzy) powerUps.IsStarFrenzy = true;
        else if (pickup.Tag == SmashTags.DoubleScore) powerUps.Is2xMultiplier = true;
        else powerUps.IsSlowMotion = true;
    }

    public static void Explode(Collider bomb, Template explosion, bool costsPoints = true)
    {
        // Switched off at once, so that the same bomb cannot be struck again before it is gone.
        bomb.Enabled = false;
        bomb.Owner.Destroy();
        if (costsPoints) GameControllerScript.instance?.DecrementScore();
        AudioManagerScript.instance.PlayBombExplosionAudio();
        explosion.Spawn();
        CameraShakeScript.instance.DoBombShake();
    }

    static void Collect(SceneObject prize)
    {
        prize.Destroy();
        AudioManagerScript.instance.PlayStarCollectAudio();
        ScoreControllerScript.instance.AddScore();
    }
}
