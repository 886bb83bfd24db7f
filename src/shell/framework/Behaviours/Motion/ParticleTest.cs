namespace Dawdle.Shell;

/// <summary>Plays a puff of particles again and again, each time in a colour drawn from a list.</summary>
public sealed class ParticleTest : Component
{
    public Color[] colors = [];
    public required Particles particleSystem1, particleSystem2;

    public void PlayParticle()
    {
        if (colors.Length == 0) return;
        particleSystem1.Color = particleSystem2.Color = Chance.Pick(colors);
        particleSystem1.Play();
    }

    protected override void OnStart() => Every(0.4f, PlayParticle, first: 0.2f);
}
