/*
 * Sorts what the needle enters by tag: the core breaks, and loose or counted pieces drop with a
 * snap. Counted ones are also reported to CookieRoot, which may complete the level.
 */
namespace Dawdle.Craft;

/// <summary>The forgiving needle: whatever it touches drops off, the core included.</summary>
sealed class NeedleController : CookieNeedle
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == CookieRoot.CoreTag) Find.The<CookieRoot>().BreakCore();
        if (other.Tag is not (CookieRoot.LooseTag or CookieRoot.CountedTag) || !other.IsTrigger) return;
        CookieRoot.Drop(other.Owner);
        CookieRoot.instance.PlayBreakSFX();
        if (other.Tag != CookieRoot.CountedTag) return;
        Log.Error(other.Owner.Name);
        CookieRoot.instance.PartCarved(other.Owner);
    }
}
