/*
 * Drives a bee by pushing its physics body towards one randomly picked dog. MOVE pushes steadily
 * with force 5; a bump switches to ATTACK, which pauses for charingTime and then pushes with 10.
 * Contacts also hurt dogs, and lava or water destroys the bee.
 */
namespace Dawdle.Puzzles;

/// <summary>A bee: it makes for one dog, and after each bump draws breath and charges twice as hard.</summary>
sealed class BeeController : Component
{
    public Template deathVfx = null!;
    public SoundSource beeSound = null!;
    public float charingTime;
    public STATE currentState;
    public SceneObject? target;

    Body2D mRigidbody = null!;
    float timer;

    public enum STATE
    {
        WAIT,
        MOVE,
        ATTACK,
    }

    /// <summary>
    /// Resetting the timer makes every new bump start the pause again, even in the middle of a
    /// charge.
    /// </summary>
    public void StartToAttack() => (currentState, timer) = (STATE.ATTACK, 0);

    protected override void OnWake() => (mRigidbody, currentState) = (Need<Body2D>(), STATE.WAIT);

    protected override void OnStart()
    {
        target = Chance.Pick(Morvatel.GameController.instance.currentLevel.dogList);
        timer = 0;
        beeSound.Volume = Morvatel.AudioManager.instance.soundState;
    }

    protected override void OnStep()
    {
        if (target is not { IsDestroyed: false } || currentState == STATE.WAIT) return;
        // The timer advances only in ATTACK, as the first test short-circuits in MOVE.
        if (currentState == STATE.ATTACK && (timer += Clock.Delta) < charingTime) return;
        // The random offset, up to 1 unit on each axis, makes the heading waver, more so near the
        // dog.
        var from = Owner.Position.XY + new Vector2(Chance.Range(-1, 1), Chance.Range(-1, 1));
        mRigidbody.AddForce((target.Position.XY - from).Normalized * (currentState == STATE.MOVE ? 5 : 10));
    }

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (contact.Tag is "Line" or "Bee" or "Dog") StartToAttack();
        if (contact.Tag == "Dog") contact.Object.Need<DogController>().Hurt();
        if (contact.Tag is not ("Lava" or "Water")) return;
        deathVfx.Spawn(Owner.Position);
        Owner.Destroy();
    }
}
