namespace Dawdle.Arcade;

/// <summary>The blade that splashes juice and collects stars, star frenzy and slow motion.</summary>
sealed class BladeController : FruitBlade
{
    public required Particles starParticleSystem;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == SmashTags.Star) SmashHits.CollectStar(other.Owner, starParticleSystem);
        else if (other.Tag is SmashTags.StarFrenzy or SmashTags.SlowMotion) SmashHits.CollectPowerUp(other.Owner);
        else base.OnTriggerEnter(other);
    }

    protected override void Cut(Body piece)
    {
        PlayParticle(piece.Owner);
        base.Cut(piece);
    }
}
