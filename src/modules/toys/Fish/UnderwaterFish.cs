/*
 * Moves a fish along X until it passes Bound on its far side, then hides it, puts it back at its
 * start and returns it to the module's list, which shows it again later.
 */
namespace Dawdle.Toys;

/// <summary>A fish that crosses the tank, and darts off when touched. Its first child marks its mouth.</summary>
sealed class UnderwaterFish : Component
{
    public const float Bound = 5;

    public SceneObject waterHitParticle = null!;
    public SceneObject initialPosition = null!;

    /// <summary>Comes in from the right.</summary>
    public bool isRightSideFish;

    public float moveSpeed;

    public void FishHit()
    {
        // OnFrame reads the tweened field, so the fish keeps its speed of 7 until OnEnabled draws
        // a new one.
        Tween.Value(moveSpeed, 7, 0.2f, speed => moveSpeed = speed).For(this);
        Need<SoundSource>().Play();
        waterHitParticle.Position = Owner.Children[0].Position;
        var splash = waterHitParticle.Need<Particles>();
        splash.Stop();
        splash.Play();
    }

    protected override void OnEnabled() => moveSpeed = Chance.Range(0.5f, 1.2f);

    protected override void OnFrame()
    {
        var heading = isRightSideFish ? -1 : 1;
        // Multiplying by the heading lets one test serve both directions: a fish going left at X =
        // -4.9 gives 4.9 and swims on.
        if (Owner.Position.X * heading < Bound)
        {
            Owner.Position += Vector3.Right * (heading * moveSpeed * Clock.Delta);
            return;
        }
        Owner.SetActive(false).Position = initialPosition.Position;
        Find.The<UnderWaterFishModule>().availableFishes.Add(Owner);
    }
}
