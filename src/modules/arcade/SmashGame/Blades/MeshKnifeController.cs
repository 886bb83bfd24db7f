namespace Dawdle.Arcade;

/// <summary>A knife that really slices meshes. It tosses the halves aside for no points, and its bombs cost nothing.</summary>
sealed class MeshKnifeController(Particles starParticleSystem, Template explosionTemplate) : Knife
{
    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case SmashTags.Slice when other.Body is { } piece:
                piece.IsKinematic = false;
                piece.AddForce(new(Chance.Range(0, 2) == 0 ? -100 : 100, 40, 30));
                break;
            case SmashTags.Star:
                SmashHits.CollectStar(other.Owner, starParticleSystem);
                break;
            case SmashTags.Bomb:
                SmashHits.Explode(other, explosionTemplate, costsPoints: false);
                break;
            case SmashTags.StarFrenzy or SmashTags.DoubleScore or SmashTags.SlowMotion:
                SmashHits.CollectPowerUp(other.Owner);
                break;
        }
    }
}
