namespace Dawdle.Craft;

/// <summary>The strict needle: parts break away, and a touch on the core fails the level.</summary>
sealed class NeedleControllerPuzzle : CookieNeedle
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag is CookieRoot.LooseTag or CookieRoot.CountedTag)
        {
            other.Enabled = false;
            other.Need<BreakableCookiePart>().BreakPart();
        }
        else if (other.Tag == CookieRoot.CoreTag) Fail(other);
    }

    void Fail(Collider2D core)
    {
        Owner.SetActive(false);
        core.Enabled = false;
        core.Need<ImageColorAnimation>().Enabled = true;
        Mixer.PlayOneShot(Sounds.Crack);
        GameUIManager.instance.ShowLevelFail();
        foreach (var part in Find.All<BreakableCookiePart>().Where(part => part.Owner.Tag != CookieRoot.CoreTag && !part.isBroken)) part.PlayBreakingAnimation2();
    }
}
