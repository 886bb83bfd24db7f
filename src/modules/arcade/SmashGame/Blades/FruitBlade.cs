namespace Dawdle.Arcade;

/// <summary>A cutting edge that frees pieces of fruit and sets off bombs. It scores for the smash game or, without one, for the chopping board.</summary>
abstract class FruitBlade : Component
{
    public required Template explosionTemplate;

    /// <summary>Splashes of juice, used in turn.</summary>
    public Particles[] particleeSystem = [];

    int particleIndex;

    public void PlayParticle(SceneObject target)
    {
        if (particleeSystem.Length == 0) return;
        var juice = particleeSystem[particleIndex];
        particleIndex = (particleIndex + 1) % particleeSystem.Length;
        juice.Owner.SetActive(true);
        juice.Color = target.Parent!.Need<MoverScript>().particleColor;
        juice.Play();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == SmashTags.Bomb) SmashHits.Explode(other, explosionTemplate);

        // A loose piece that rolls back under the blade has been paid for already.
        else if (other is { Tag: SmashTags.Slice or SmashTags.FinalSlice, Body: { IsKinematic: true } piece }) Cut(piece);
    }

    protected virtual void Cut(Body piece)
    {
        piece.IsKinematic = false;
        piece.AddForce(new(0, 0, 80));
        piece.AddTorque(new(0, 0, 20));
        if (GameControllerScript.instance is { } game) game.UpdateScore();
        else if (piece.Owner.Tag == SmashTags.Slice) Find.The<EnvironmentMove>().UpdateScore();
        else Find.The<EnvironmentMove>().ResetEnvo();
    }
}

/// <summary>The plain blade: no juice and no prizes.</summary>
sealed class KnifeBladeController : FruitBlade;
