/*
 * Advances its tweens in list order once per tween phase, then prunes the killed ones and those
 * that have a parent. Pruning waits until the pass is over, so that indexes hold while tweens run.
 */
namespace Dawdle.Engine;

/// <summary>Advances the tweens, oldest first, so that the latest has the last word on a value.</summary>
sealed class TweenRunner : WorldSystem
{
    public List<Tween> Tweens { get; } = [];

    /// <summary>The tween that last began on each value.</summary>
    public Dictionary<(object Target, string Value), Tween> Claims { get; } = [];

    public void Add(Tween tween) => Tweens.Add(tween);

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Tweens) return;
        var (delta, anyLeft) = (Clock.Delta, false);
        // The count is taken beforehand, so a tween added while others advance waits for the next
        // run.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            var tween = Tweens[i];
            if (!HasLeft(tween)) Advance(tween, tween.IsRealTime ? Clock.RealDelta : delta);
            anyLeft |= HasLeft(tween);
        }
        if (anyLeft) Tweens.RemoveAll(HasLeft);
    }

    protected internal override void OnSceneChange()
    {
        foreach (var tween in Tweens)
        {
            // With no anchor the pattern fails too, so an unanchored tween without a parent is
            // killed.
            if (tween.Parent is null && tween.Anchor is not { IsPersistent: true, IsDestroyed: false }) tween.Kill();
        }
        Tweens.RemoveAll(HasLeft);
    }

    static bool HasLeft(Tween tween) => tween.IsKilled || tween.Parent is not null;

    static void Advance(Tween tween, float delta)
    {
        // A tween that throws is killed and logged, and the rest still advance.
        try
        {
            if (tween.HasLostTarget) tween.Kill();
            else tween.Advance(delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception, tween);
        }
    }
}
