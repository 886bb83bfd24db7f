/*
 * Picks a target on enabling, waits a second in AttractSoon, then moves the live particles frame
 * by frame and ends each one that arrives. The flags are reset at every showing.
 */
namespace Dawdle.Arcade;

/// <summary>A second after it is shown, draws its particles to the first of its targets that is showing.</summary>
sealed class ParticleAttraction : Component
{
    const float Reach = 0.1f;

    public required SceneObject[] targets;
    public float speed;

    Vector3 targetPosition;
    bool attractParticles, increaseCoinCount;

    protected override void OnEnabled()
    {
        (attractParticles, increaseCoinCount) = (false, true);
        // With nothing to aim at, the particles keep their own motion.
        if (Array.Find(targets, target => target.IsActive) is not { } shown) return;
        targetPosition = shown.Position with { Z = 0 };
        Run(AttractSoon());
    }

    protected override void OnFrame()
    {
        if (!attractParticles) return;
        foreach (ref var particle in Need<Particles>().Live)
        {
            if (Vector3.Distance(particle.Position, targetPosition) > Reach)
            {
                particle.Position = particle.Position.MoveTowards(targetPosition, speed * Clock.Delta);
                // Its own velocity would otherwise carry it off the straight path.
                particle.Velocity = Vector3.Zero;
                continue;
            }
            particle.RemainingLife = -1;
            // Only the first arrival of a showing starts the count, not each star.
            if (increaseCoinCount) ScoreControllerScript.instance.IncreaseStarCount = true;
            increaseCoinCount = false;
        }
    }

    IEnumerator<Wait> AttractSoon()
    {
        yield return Wait.Seconds(1);
        attractParticles = true;
    }
}
