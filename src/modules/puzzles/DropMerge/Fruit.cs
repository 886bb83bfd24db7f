namespace Tessiva;

/// <summary>A fruit in the jar: it merges with its like, and ends the game by resting on the red line.</summary>
sealed class Fruit : Component
{
    public const string RedlineTag = "Redline";
    const float HighestMerge = 1.5f;
    const float RedlineSeconds = 1;

    /// <summary>The order in which the game made it, from 0.</summary>
    public int id;
    public OrchardFruit kind;
    public float radius;

    /// <summary>The points for merging two of this kind.</summary>
    public int score;

    /// <summary>None for the largest.</summary>
    public Template? next;
    public Action<Fruit, Fruit>? OnLevelUp;
    public Action? OnGameOver;

    bool isTouchRedline;
    float timer;

    public Body2D rigid => Need<Body2D>();

    public void Splash() => Effects.Juice(Orchard.Juice(kind), 0.5f + radius).PlayAt(Owner.Position with { Z = -1.5f });

    protected override void OnFrame()
    {
        if (!isTouchRedline) return;
        timer += Clock.Delta;
        if (timer <= RedlineSeconds) return;
        Log.Info("Game Over");
        OnGameOver?.Invoke();
    }

    protected override void OnContactEnter2D(Contact2D contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed > 3) Find.The<AudioManager>().sfxSource.PlayOneShot(Sounds.Thud, MathF.Min(speed * 0.04f, 0.4f));
        if (contact.Object.Get<Fruit>() is { } other && other.kind == kind && Owner.Position.Y <= HighestMerge) OnLevelUp?.Invoke(this, other);
    }

    protected override void OnTriggerEnter2D(Collider2D other) => isTouchRedline |= other.Tag == RedlineTag;

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag == RedlineTag) (isTouchRedline, timer) = (false, 0);
    }
}
