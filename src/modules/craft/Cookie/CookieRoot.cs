/*
 * Keeps the state of a cookie being carved and decides how it ends. NeedleController passes
 * touched pieces to Drop and reports the counted ones to PartCarved, which completes the level
 * once cookieParts is empty; a touch on the core goes to BreakCore. OnWake publishes the instance,
 * and OnStart must have fetched the sound source before a snap or crack is played.
 */
namespace Dawdle.Craft;

/// <summary>A cookie: the parts that are still to be carved off, and the core that must stay whole.</summary>
sealed class CookieRoot : Component
{
    public const string LooseTag = "target", CountedTag = "targetItem", CoreTag = "Finish";

    public static CookieRoot instance = null!;

    public List<SceneObject> cookieParts = [];
    public List<SceneObject> cookieCore = [];
    public bool levelCompleted;
    public required SoundClip cookieBreakClip;
    public required Particles crumbs;

    /// <summary>The shape has come out whole.</summary>
    public Action? Freed;

    SoundSource audioSource = null!;
    bool isCoreBroken;

    public static void RestartLevel() => Scenes.Reload();

    /// <summary>Lets a piece fall, in front of those that stay.</summary>
    public static void Drop(SceneObject piece)
    {
        // NeedleController skips pieces that are no longer triggers, so this also stops a falling
        // piece from being dropped or counted twice.
        piece.Need<Collider2D>().IsTrigger = false;
        piece.Position += Vector3.Back * 0.3f;
        // Pieces fly outward from the world's origin with a lift: one at (1, 0) leaves at (0.6,
        // 1).
        var body = piece.Need<Body2D>();
        (body.Kind, body.Velocity, body.AngularVelocity) = (BodyKind.Dynamic, piece.Position.XY * 0.6f + Vector2.Up, Chance.Range(-120f, 120f));
        piece.Destroy(3);
    }

    public void PartCarved(SceneObject carvedPart)
    {
        Log.Error(carvedPart.Name);
        cookieParts.Remove(carvedPart);
        // The flag keeps a later report on an empty list from completing the level again.
        if (cookieParts.Count == 0 && !levelCompleted) LevelComplete();
    }

    public void LevelComplete()
    {
        levelCompleted = true;
        Find.Any<CookieNeedle>()?.Owner.SetActive(false);
        Log.Info("All cookie parts carved! Level Complete!");
        var ui = GameUIManager.instance;
        if (!Find.The<CookieModuleManager>().isEndlessCookie)
        {
            ui.completeResultText.Value = "Congrat's You Have Survived";
            ui.completeScoreText.Owner.Parent?.SetActive(false);
        }
        ui.ShowLevelComplete();
        Freed?.Invoke();
    }

    public void BreakCore()
    {
        // The whole core falls at the first touch, so touches on its other pieces must do nothing.
        if (isCoreBroken) return;
        isCoreBroken = true;
        cookieCore.ForEach(Drop);
        audioSource.PlayOneShot(Sounds.Crack, 1.5f);
        if (Find.The<CookieModuleManager>().isEndlessCookie) GameUIManager.instance.RestartGame();
    }

    /// <summary>The snap, and crumbs at the needle's tip.</summary>
    public void PlayBreakSFX()
    {
        audioSource.Pitch = Chance.Range(0.85f, 1.2f);
        audioSource.PlayOneShot(cookieBreakClip);
        if (Find.Any<CookieNeedle>() is { } needle) crumbs.Emit(12, needle.Owner.Position + Vector3.Back * 0.5f);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => audioSource = Need<SoundSource>();
}
