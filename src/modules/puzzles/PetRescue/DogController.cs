/*
 * Turns harm to a dog into a lost level: bees call Hurt, which plays the whimper, sets "Hurt" and
 * leaves the dog in place, while lava, water and spikes destroy it after spawning the death
 * effect.
 */
namespace Dawdle.Puzzles;

/// <summary>A dog to be kept from stings, lava, water and spikes.</summary>
sealed class DogController : Component
{
    public Animator mAnimator = null!;
    public Template deathVfx = null!;

    public void Hurt()
    {
        Morvatel.AudioManager.instance.dogAudio.Play();
        mAnimator.SetBool("Hurt", true);
        LoseLevel();
    }

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (contact.Tag is not ("Lava" or "Water" or "Spike")) return;
        LoseLevel();
        deathVfx.Spawn(Owner.Position);
        Owner.Destroy();
    }

    static void LoseLevel() => Morvatel.GameController.instance.currentState = Morvatel.GameController.STATE.GAMEOVER;
}
